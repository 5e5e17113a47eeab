namespace Zorvane.Runtime.Traversal;

/// <summary>The shape and feel of a rope's throw and reel.</summary>
/// <param name="throwHeight">Metres above the straight way at the top of the arc.</param>
/// <param name="looseTensionFactor">Scales the length that the links rest at; 0 pulls the rope straight.</param>
/// <param name="reelChaosX">Radians a second of one wave of the wobble, as is the next of the other.</param>
/// <param name="reelChaosMagnitude">Metres of wobble.</param>
public record struct RopeConfig(
    [field: Authored] float throwHeight,
    [field: Authored] Easing throwHeightEasing,
    [field: Authored] float looseTensionFactor,
    [field: Authored] float tightTensionFactor,
    [field: Authored] float reelChaosX,
    [field: Authored] float reelChaosY,
    [field: Authored] float reelChaosMagnitude
)
{
    public static RopeConfig Default => new(1f, Easing.QuadIn, 1f, 0f, 2f, 5f, 1f);
}
