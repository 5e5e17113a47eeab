namespace Zorvane.Runtime.Traversal;

/// <summary>The shape and feel of a rope's throw and reel.</summary>
/// <param name="ThrowHeight">Metres above the straight way at the top of the arc.</param>
/// <param name="LooseTensionFactor">Scales the length that the links rest at; 0 pulls the rope straight.</param>
/// <param name="ReelChaosX">Radians a second of one wave of the wobble, as is the next of the other.</param>
/// <param name="ReelChaosMagnitude">Metres of wobble.</param>
public record struct RopeConfig(
    [field: Authored] float ThrowHeight,
    [field: Authored] Easing ThrowHeightEasing,
    [field: Authored] float LooseTensionFactor,
    [field: Authored] float TightTensionFactor,
    [field: Authored] float ReelChaosX,
    [field: Authored] float ReelChaosY,
    [field: Authored] float ReelChaosMagnitude
)
{
    public static RopeConfig Default => new(1f, Easing.QuadIn, 1f, 0f, 2f, 5f, 1f);
}
