namespace Zorvane.Runtime.Traversal;

/// <summary>Clips for arriving on a strip, named for the side that the character comes from.</summary>
public sealed class TransitionAnimationsEnter : TransitionAnimationsBase
{
    public override AnimationClip? Get(Vector3 moveDirection, Quaternion rotation) => OnSide(-moveDirection, rotation);
}
