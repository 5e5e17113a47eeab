namespace Zorvane.Runtime.Traversal;

/// <summary>One point of a rope. Its velocity is the difference of its two positions.</summary>
public record struct RopeSegment(Vector3 PreviousPosition, Vector3 CurrentPosition)
{
    public RopeSegment(Vector3 position)
        : this(position, position) { }

    public void MoveTo(Vector3 position) => (PreviousPosition, CurrentPosition) = (CurrentPosition, position);
}
