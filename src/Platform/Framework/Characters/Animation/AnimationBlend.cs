namespace Zorvane.Runtime.Characters;

/// <summary>How a gesture or a state combines with what plays beneath it.</summary>
public enum AnimationBlend
{
    /// <summary>Takes its place.</summary>
    Blend,

    /// <summary>Adds its own change since its first pose.</summary>
    Additive,
}
