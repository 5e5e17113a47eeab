namespace Zorvane.Runtime.Traversal;

/// <summary>A clip for each side of the body.</summary>
public abstract class TransitionAnimationsBase
{
    /// <summary>The share of a direction that must lie along an axis to count as that side.</summary>
    private const float THRESHOLD = 0.5f;

    [Authored]
    private AnimationClip? m_Forward;

    [Authored]
    private AnimationClip? m_Backward;

    [Authored]
    private AnimationClip? m_Left;

    [Authored]
    private AnimationClip? m_Right;

    [Authored]
    private AnimationClip? m_Upward;

    [Authored]
    private AnimationClip? m_Downward;

    public static Vector3 WorldToLocalDirection(Vector3 worldDirection, Quaternion rotation) =>
        rotation.Inverse().Rotate(worldDirection);

    public abstract AnimationClip? Get(Vector3 moveDirection, Quaternion rotation);

    protected AnimationClip? OnSide(Vector3 worldDirection, Quaternion rotation) =>
        WorldToLocalDirection(worldDirection, rotation).Normalized() switch
        {
            { Y: > THRESHOLD } => m_Upward,
            { Y: < -THRESHOLD } => m_Downward,
            { X: > THRESHOLD } => m_Right,
            { X: < -THRESHOLD } => m_Left,
            { Z: < -THRESHOLD } => m_Backward,
            _ => m_Forward,
        };
}
