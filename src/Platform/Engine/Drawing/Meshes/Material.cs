namespace Zorvane.Engine;

/// <summary>How a surface looks.</summary>
public sealed class Material : DataAsset
{
    [Authored]
    public Color Color { get; init; } = Color.White;

    [Authored]
    public MaterialBlend Blend { get; init; }

    /// <summary>0 is lit by the scene alone, 1 shows its own colour in any light, and up to 8 burns towards white.</summary>
    [Authored]
    public float Emission { get; init; }

    /// <summary>From 0 for cloth and stone to 1 for polished steel.</summary>
    [Authored]
    public float Gloss { get; init; }

    [Authored]
    public SurfacePattern Pattern { get; init; }

    /// <summary>2 makes the pattern's stones or boards twice as large.</summary>
    [Authored]
    public float PatternScale { get; init; } = 1f;

    /// <summary>Fades a blended ribbon to nothing where its first texture coordinate is 0, as a weapon's trail does.</summary>
    [Authored]
    public bool FadeTail { get; init; }
}
