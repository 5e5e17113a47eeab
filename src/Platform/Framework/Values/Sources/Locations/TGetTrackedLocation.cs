namespace Zorvane.Runtime.Common;

/// <summary>
/// A place on the line from one object to another, a set distance short of the second. The location keeps up with both
/// objects after it was read, and is empty once either is gone.
/// </summary>
public abstract class TGetTrackedLocation : ValueSource<Location>
{
    [Authored, ShortForm]
    private NumberProperty m_Distance = new(1);

    [Authored]
    private TrackedAxes m_Axes = TrackedAxes.Horizontal;

    [Authored]
    private TrackedRotation m_Rotation = TrackedRotation.Towards;

    public sealed override Location Get(SelfTargetPair pair) =>
        From(pair).OrNull() is { } from && To(pair).OrNull() is { } to
            ? new Location(new Tracker(from, to, m_Distance.GetSingle(pair), m_Axes, m_Rotation))
            : Location.None;

    protected abstract SceneObject? From(SelfTargetPair pair);

    protected abstract SceneObject? To(SelfTargetPair pair);

    private sealed class Tracker(
        SceneObject from,
        SceneObject to,
        float distance,
        TrackedAxes axes,
        TrackedRotation rotation
    ) : ILocationTracker
    {
        private bool HasBothEnds => from.Exists() && to.Exists();

        private Vector3 Offset => OnAxes(to.Transform.Position - from.Transform.Position);

        /// <summary>Two objects on one spot have no line between them, so the first one's heading stands in.</summary>
        private Vector3 Direction =>
            Offset.Normalized() is var line && line != Vector3.Zero
                ? line
                : OnAxes(from.Transform.Forward).Normalized();

        public Vector3? PositionFor(SceneObject? visitor) =>
            HasBothEnds ? from.Transform.Position + Offset - Direction * distance : null;

        public Quaternion? RotationFor(SceneObject? visitor) =>
            HasBothEnds && rotation != TrackedRotation.None
                ? Rotations.Look(rotation == TrackedRotation.Towards ? Direction : -Direction)
                : null;

        private Vector3 OnAxes(Vector3 vector) => axes == TrackedAxes.Horizontal ? vector.Horizontal() : vector;
    }
}
