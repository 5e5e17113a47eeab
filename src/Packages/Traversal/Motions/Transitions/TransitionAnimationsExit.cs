namespace Zorvane.Runtime.Traversal;

/// <summary>Clips for leaving a strip for another, named for the side that the character goes to.</summary>
public sealed class TransitionAnimationsExit : TransitionAnimationsBase
{
    public override AnimationClip? Get(Vector3 moveDirection, Quaternion rotation) => OnSide(moveDirection, rotation);
}
