namespace Zorvane.Desktop;

/// <summary>How one item's local units fall on the screen.</summary>
internal readonly struct UiPlacement
{
    private readonly Matrix4x4 m_LocalToClip;
    private readonly Vector2 m_PictureSize;

    public UiPlacement(in UiDrawItem item, in Matrix4x4 worldToClip, Vector2 pictureSize)
    {
        m_PictureSize = pictureSize;
        m_LocalToClip = item.LocalToWorld * worldToClip;
        Vector2 center = item.Bounds.Center;
        Vector2 across = ToPixels(center + Vector2.UnitX) - ToPixels(center);
        Vector2 up = ToPixels(center + Vector2.UnitY) - ToPixels(center);
        PixelsPerUnit = Math.Max(across.Length(), up.Length());
        IsOnPixelGrid =
            !item.IsInWorld
            && Vector2.Distance(across + up, new Vector2(PixelsPerUnit)) < PixelsPerUnit * 0.002f
            && MathF.Abs(across.Y) < PixelsPerUnit * 0.002f;

        // Differences of screen positions are too coarse to pick a glyph size by: it would flicker as the text moves.
        if (item.Camera is null)
            PixelsPerUnit = Math.Max(
                item.LocalToWorld.X.AsVector2().Length(),
                item.LocalToWorld.Y.AsVector2().Length()
            );
        IsVisible = PixelsPerUnit is > 1e-3f and < 1e4f && ToClip(center).W > 0f;
    }

    public float PixelsPerUnit { get; }

    /// <summary>Upright, evenly scaled and on the screen's plane, so that edges and letters can sit on whole pixels.</summary>
    public bool IsOnPixelGrid { get; }

    public bool IsVisible { get; }

    public Vector4 ToClip(Vector2 local) => Vector4.Transform(new Vector4(local, 0f, 1f), m_LocalToClip);

    private Vector2 ToPixels(Vector2 local)
    {
        Vector4 clip = ToClip(local);
        return (clip.AsVector2() / clip.W + Vector2.One) * 0.5f * m_PictureSize;
    }

    /// <summary>The nearest local point that lies on the corner of a pixel.</summary>
    public Vector2 Snap(Vector2 local)
    {
        if (!IsOnPixelGrid)
            return local;

        // The bias settles the very common tie at half a pixel the same way for every point.
        Vector2 pixels = ToPixels(local);
        return local + (Vector2.Round(pixels + new Vector2(0.01f)) - pixels) / PixelsPerUnit;
    }
}
