namespace Zorvane.Engine;

/// <summary>A point of an <see cref="AnimationCurve"/>. Tangents are slopes, in value per unit of time.</summary>
/// <remarks>The weights are kept with the key and do not shape the curve.</remarks>
public record struct CurveKey(
    [property: Authored] float Time,
    [property: Authored] float Value,
    [property: Authored] float InTangent = 0f,
    [property: Authored] float OutTangent = 0f,
    [property: Authored] float InWeight = 0f,
    [property: Authored] float OutWeight = 0f
);
