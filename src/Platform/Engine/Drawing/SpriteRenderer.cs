namespace Zorvane.Engine;

/// <summary>Shows a sprite, unlit, in its object's xy plane. It reads the right way round when seen along +z.</summary>
public sealed class SpriteRenderer : Drawn
{
    [Authored]
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's pixels.</summary>
    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Turns the picture to the camera, as a sign over a head needs.</summary>
    [Authored]
    public bool FacesCamera { get; set; }
}
