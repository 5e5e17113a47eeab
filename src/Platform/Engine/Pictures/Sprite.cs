namespace Zorvane.Engine;

/// <summary>A picture as UI images and sprite renderers show it: a texture with a pivot and stretchable borders.</summary>
public sealed class Sprite : DataAsset, IAfterLoad
{
    /// <summary>What the picture shows, in the notation of <see cref="ShapeDrawing"/>.</summary>
    [Authored, ShortForm]
    private string m_Shape = "";

    [Authored]
    private int m_Width = 128;

    /// <summary>0 makes the picture square.</summary>
    [Authored]
    private int m_Height;

    private Texture? m_Texture;

    public Sprite() { }

    /// <summary>Shows a whole texture and follows later changes of its pixels.</summary>
    public Sprite(Texture texture) => m_Texture = texture;

    public Texture Texture => m_Texture ??= new Texture(m_Width, m_Height, m_Shape);

    /// <summary>In pixels.</summary>
    public Vector2 Size => new(Texture.Width, Texture.Height);

    /// <summary>The point a sprite renderer places at its object, from (0, 0) bottom-left to (1, 1) top-right.</summary>
    [Authored]
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Pixels along each edge that keep their size when a sliced image stretches the middle.</summary>
    [Authored]
    public float Border { get; set; }

    /// <summary>How many pixels a sprite renderer fits into one metre.</summary>
    [Authored]
    public float PixelsPerMetre { get; set; } = 100f;

    public void OnAfterLoad() => Texture.OnAfterLoad();
}
