namespace Zorvane.Runtime.Melee;

/// <summary>How a skill moves the body.</summary>
public enum MeleeMotion
{
    None,

    /// <summary>By the clip's root motion, from the sequence's two root-motion points on.</summary>
    RootMotion,

    /// <summary>By the clip's root motion, except in the warping window, where it is drawn to its target.</summary>
    MotionWarp,
}
