namespace Zorvane.Engine;

public enum MaterialBlend
{
    Opaque,

    /// <summary>Covers what lies behind by the colour's alpha. Shows both faces and casts no shadow.</summary>
    Alpha,

    /// <summary>Adds its light to what lies behind, as flames and sparks do. Shows both faces and is never shaded.</summary>
    Additive,
}
