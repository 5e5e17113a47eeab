namespace Zorvane.Engine;

public enum MaterialBlend
{
    Opaque,

    /// <summary>Covers what lies behind by the colour's alpha. Casts no shadow.</summary>
    Alpha,

    /// <summary>Adds its light to what lies behind, as flames and sparks do. Is never shaded, and casts no shadow.</summary>
    Additive,
}
