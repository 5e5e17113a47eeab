/*
 * Draws one shared list of items in two stages, after that list has been rebuilt in the step
 * before drawing. DrawInPicture paints the world items through the given camera, and DrawOverlay
 * paints the rest at window size. Both make a placement for each item and hand it to Paint, which
 * picks the text or image painter; these write quads into one common batch. Each pass ends by
 * flushing that batch, so no quads are left over for the next pass and its different settings.
 */
using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>
/// Draws the interface. World canvases go into the 3D picture, where scenery can hide them unless they are drawn over
/// it, after the others; all other canvases go over the picture at the window's own resolution, so they stay sharp at
/// any render scale.
/// </summary>
internal sealed class UiRenderer : IDesktopFeature
{
    private readonly GL m_Gl;
    private readonly Typeface m_Typeface = new();
    private readonly UiDrawList m_List = new();
    private readonly View m_View = new();
    private readonly UiBatch m_Batch;
    private readonly UiImagePainter m_Images;
    private readonly UiTextPainter m_Texts;

    public UiRenderer(GL gl)
    {
        (m_Gl, m_Batch) = (gl, new UiBatch(gl));
        m_Images = new UiImagePainter(m_Batch, new(_ => new UploadedTexture(gl, isPremultiplied: true)));
        m_Texts = new UiTextPainter(m_Batch, new GlyphAtlas(gl, m_Typeface, m_Batch));
    }

    public void Provide(Host host) => host.Provide<IFontMetrics>(m_Typeface);

    public void Start() => EngineLoop.Subscribe(FrameStep.BeforeDrawing, m_List.Rebuild);

    public void DrawInPicture(Camera camera, int width, int height)
    {
        m_View.Set(camera, width, height);
        // The first pass runs with the depth test on, so scenery can hide its items. The second
        // runs with it off and comes last, so its items land on top.
        m_Gl.Enable(EnableCap.DepthTest);
        PaintInPicture(isOverScenery: false, width, height);
        m_Gl.Disable(EnableCap.DepthTest);
        PaintInPicture(isOverScenery: true, width, height);
    }

    private void PaintInPicture(bool isOverScenery, int width, int height)
    {
        foreach (ref readonly UiDrawItem item in m_List.Items)
        {
            if (item.IsInWorld && item.IsOverScenery == isOverScenery)
                Paint(item, new UiPlacement(item, m_View.WorldToClip, new Vector2(width, height)));
        }
        // Queued quads are drawn with the GL state of the moment they are flushed, so this must
        // happen before the caller switches the depth test.
        m_Batch.Flush();
    }

    public void DrawOverlay()
    {
        // Scales pixels to a span of 2 and then moves them by -1: on a screen 1920 wide, x = 0
        // gives -1, 960 gives 0 and 1920 gives 1. The zero scale flattens depth.
        Matrix4x4 pixelsToClip =
            Matrix4x4.CreateScale(new Vector3(new Vector2(2f) / Screen.Size, 0f))
            * Matrix4x4.CreateTranslation(-1f, -1f, 0f);
        foreach (ref readonly UiDrawItem item in m_List.Items)
        {
            if (item.IsInWorld)
                continue;
            // The one view is set again for each item that has a camera, so its matrix has to be
            // read before the next item.
            if (item.Camera != null)
                m_View.Set(item.Camera, Screen.Width, Screen.Height);
            Paint(item, new UiPlacement(item, item.Camera == null ? pixelsToClip : m_View.WorldToClip, Screen.Size));
        }
        m_Batch.Flush();
    }

    private void Paint(in UiDrawItem item, in UiPlacement placement)
    {
        if (!placement.IsVisible)
            return;
        // Text wins over a sprite, and an item with neither is painted as a panel.
        if (item.Text is { } text)
            m_Texts.Paint(item, placement, text);
        else if (item.Sprite is { } sprite)
            m_Images.PaintSprite(item, placement, sprite);
        else
            m_Images.PaintPanel(item, placement);
    }
}
