namespace Zorvane.Runtime.Traversal;

/// <summary>Lets the character collide with the obstacle for a while, and sets a gravity factor that lasts to the link's end.</summary>
public sealed class ClipTraverseGravity(float start, float duration = 0f) : TimelineClip(start, duration)
{
    [Authored]
    private float m_Gravity = 1f;

    public ClipTraverseGravity()
        : this(0f, DEFAULT_FRACTION) { }

    protected override void OnStart(TimelineTrack track, SelfTargetPair pair) => RefreshCollisions(pair, ignore: false);

    protected override void OnUpdate(TimelineTrack track, SelfTargetPair pair, float t) =>
        pair.FindOnTarget<Character>()?.Driver.SetGravityFactor(MotionBase.GRAVITY_KEY, m_Gravity);

    protected override void OnComplete(TimelineTrack track, SelfTargetPair pair) =>
        RefreshCollisions(pair, ignore: true);

    private static void RefreshCollisions(SelfTargetPair pair, bool ignore)
    {
        if (pair.FindOnTarget<Character>() is { } character)
            pair.FindOnSelf<Traverse>()?.RefreshCollisions(character, ignore);
    }
}
