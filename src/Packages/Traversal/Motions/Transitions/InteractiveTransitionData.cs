namespace Zorvane.Runtime.Traversal;

/// <summary>What the traversable that a character leaves hands to the strip that it enters.</summary>
public readonly record struct InteractiveTransitionData(AnimationClip? ExitAnimation)
{
    public static InteractiveTransitionData None => default;

    public float ExitAnimationLength => ExitAnimation?.Length ?? 0f;
}
