namespace Zorvane.Runtime.Characters;

/// <summary>One request to a motion unit. A value, because the player's input makes a new one in every frame.</summary>
internal readonly record struct MotionOrder(MotionKind Kind, int Priority)
{
    /// <summary>Tells a destination order from the ones before and after it; 0 for the other kinds.</summary>
    public int Ticket { get; init; }

    public Vector3 Velocity { get; init; }

    public MoveSpace Space { get; init; }

    public Vector3 Destination { get; init; }

    public float StopDistance { get; init; }

    public FollowOrder Follow { get; init; }

    public bool HasGoal => Kind is MotionKind.Destination or MotionKind.Follow;
}
