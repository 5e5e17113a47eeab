namespace Zorvane.Engine;

/// <summary>A scene's sky, air and ambient light. A scene without one is drawn with these defaults, a mild dusk.</summary>
[OnePerObject]
public sealed class Atmosphere : Drawn
{
    /// <summary>The colour of the sky straight overhead.</summary>
    [Authored]
    public Color Zenith { get; set; } = new(0.13f, 0.2f, 0.36f);

    /// <summary>The colour of the sky at the horizon, and of the fog, so that far things melt into it.</summary>
    [Authored]
    public Color Horizon { get; set; } = new(0.42f, 0.48f, 0.6f);

    /// <summary>The light on surfaces that face up, wherever they are.</summary>
    [Authored]
    public Color Ambient { get; set; } = new(0.52f, 0.57f, 0.68f);

    /// <summary>The light on surfaces that face down.</summary>
    [Authored]
    public Color GroundAmbient { get; set; } = new(0.33f, 0.32f, 0.34f);

    /// <summary>The distance in metres at which fog hides half of a thing; 0 for clear air.</summary>
    [Authored]
    public float FogDistance { get; set; } = 90f;

    /// <summary>The brightness of the stars, from 0 to 1.</summary>
    [Authored]
    public float Stars { get; set; }

    /// <summary>How much of the sky is veiled, from 0 to 1.</summary>
    [Authored]
    public float Clouds { get; set; }

    /// <summary>The width in degrees of the moon, which stands where the directional light comes from; 0 for none.</summary>
    [Authored]
    public float Moon { get; set; }

    /// <summary>Multiplies all light before it is mapped to the screen's range.</summary>
    [Authored]
    public float Exposure { get; set; } = 1f;

    /// <summary>How far in metres from the camera the sun's shadows reach. The shorter, the crisper they are.</summary>
    [Authored]
    public float ShadowDistance { get; set; } = 40f;
}
