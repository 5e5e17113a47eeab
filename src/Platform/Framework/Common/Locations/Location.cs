namespace Zorvane.Runtime.Common;

/// <summary>An optional position and an optional rotation in the world, fixed or tracked. The default is empty.</summary>
public readonly struct Location
{
    private readonly Vector3? m_Position;
    private readonly Quaternion? m_Rotation;

    public Location(Vector3? position, Quaternion? rotation = null) => (m_Position, m_Rotation) = (position, rotation);

    public Location(ILocationTracker tracker) => Tracker = tracker;

    public static Location None => default;

    /// <summary>What keeps this location up to date; none for a fixed one.</summary>
    public ILocationTracker? Tracker { get; }

    private ILocationTracker? PresentTracker => Tracker is EngineObject { IsDestroyed: true } ? null : Tracker;

    /// <summary>The location of the object's marker when it has one, else its pose at this moment.</summary>
    public static Location Of(SceneObject? place)
    {
        if (!place.Exists())
            return None;

        return place.Get<ILocationTracker>() is { } marker
            ? new Location(marker)
            : new Location(place.Transform.Position, place.Transform.Rotation);
    }

    public Vector3? PositionFor(SceneObject? visitor) => m_Position ?? PresentTracker?.PositionFor(visitor);

    public Quaternion? RotationFor(SceneObject? visitor) => m_Rotation ?? PresentTracker?.RotationFor(visitor);

    public bool HasPosition(SceneObject? visitor) => PositionFor(visitor).HasValue;

    public bool HasRotation(SceneObject? visitor) => RotationFor(visitor).HasValue;

    /// <summary>Puts the object here at once; what the location leaves open stays as it is.</summary>
    public void Place(SceneObject visitor)
    {
        (Vector3? position, Quaternion? rotation) = (PositionFor(visitor), RotationFor(visitor));
        if (position.HasValue)
            visitor.Transform.Position = position.Value;
        if (rotation.HasValue)
            visitor.Transform.Rotation = rotation.Value;
    }

    public override string ToString() => EditorTexts.Of(PositionFor(null));
}
