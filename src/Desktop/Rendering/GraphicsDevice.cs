/*
 * Draws cameras into pictures and brings one of them to the window. DrawFrame renders the
 * on-screen camera at the current scale, lets the features draw into that picture, stretches it
 * onto the window, then adds overlays and debug drawing before presenting. Render and ReadPixels
 * serve render targets instead, each through its picture in a cache. These methods change the
 * bound framebuffer, so whatever draws to the window must follow BindWindow.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>The renderer as the engine sees it, and the order in which a frame reaches the window.</summary>
internal sealed class GraphicsDevice(GameWindow window) : IGraphicsDevice
{
    private readonly GL m_Gl = window.Gl;
    private readonly SceneRenderer m_Scene = new(window.Gl);
    private readonly PresentPass m_Present = new(window.Gl);
    /// <summary>
    /// Built at the first debug drawing, so a run without any never pays for it.
    /// </summary>
    private readonly Lazy<DebugPass> m_Debug = new(() => new DebugPass(window.Gl));
    private readonly ResourceCache<RenderTarget, Picture> m_Targets = new(target => new Picture(
        window.Gl,
        target.Width,
        target.Height
    ));
    private Picture? m_Picture;

    public GraphicsBackend Backend => GraphicsBackend.OpenGL;

    public long CpuTimerFrequency => Stopwatch.Frequency;

    /// <summary>
    /// The same clock as the processor's, because the timestamps in LatestTiming are taken from
    /// Stopwatch.
    /// </summary>
    public long GpuTimerFrequency => Stopwatch.Frequency;

    public FrameTiming? LatestTiming { get; private set; }

    public void Render(Camera camera, RenderTarget target) =>
        m_Scene.Draw(camera, m_Targets[target], target.Width, target.Height);

    /// <summary>
    /// Needs room for four bytes per pixel, width times height. OpenGL delivers the bottom row
    /// first.
    /// </summary>
    public void ReadPixels(RenderTarget target, Span<byte> pixels)
    {
        m_Gl.BindFramebuffer(GLEnum.Framebuffer, m_Targets[target].Framebuffer);
        m_Gl.ReadPixels(0, 0, (uint)target.Width, (uint)target.Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
    }

    public void DrawFrame(IReadOnlyList<IDesktopFeature> features)
    {
        long startedAt = Stopwatch.GetTimestamp();
        DrawCamera(Camera.OnScreen, features);
        for (int i = 0; i < features.Count; i++)
            features[i].DrawOverlay();
        if (EngineLoop.DrawsDebug)
        {
            m_Gl.Enable(EnableCap.Blend);
            // Expects colours already multiplied by their alpha: the source is added whole, and
            // the window keeps one minus alpha of its own.
            m_Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            m_Debug.Value.Draw();
        }

        // Waiting for the card times it on any driver, but stops it from running ahead: done only when someone steers by it.
        if (Quality.Scaling?.DynamicScaler != null)
            m_Gl.Finish();
        // Taken before presenting, so a wait for the display does not count towards the frame's
        // milliseconds.
        long drawnAt = Stopwatch.GetTimestamp();
        window.Present();
        LatestTiming = new FrameTiming(
            Stopwatch.GetElapsedTime(startedAt, drawnAt).TotalMilliseconds,
            drawnAt,
            Stopwatch.GetTimestamp()
        );
    }

    private void DrawCamera(Camera? camera, IReadOnlyList<IDesktopFeature> features)
    {
        // Without a camera the window is still cleared, so overlays do not pile up on the last
        // frame.
        if (camera == null)
        {
            BindWindow();
            m_Gl.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }

        float scale = Quality.Scaling?.EffectiveScale ?? 1f;
        // At scale 0.75 a window of 1920 by 1080 is drawn at 1440 by 810. The floor of 1 keeps a
        // window of no size from asking for an empty picture.
        int width = Math.Max((int)MathF.Round(Screen.Width * scale), 1);
        int height = Math.Max((int)MathF.Round(Screen.Height * scale), 1);

        // The picture keeps the window's size, so a scale that changes every frame costs no new memory.
        (int fullWidth, int fullHeight) = (Math.Max(width, Screen.Width), Math.Max(height, Screen.Height));
        // True for the first frame as well, when there is no picture yet. A scale above 1 makes
        // the picture larger than the window, so there a change of scale does reallocate.
        if (m_Picture?.Width != fullWidth || m_Picture.Height != fullHeight)
        {
            m_Picture?.Dispose();
            m_Picture = new Picture(m_Gl, fullWidth, fullHeight);
        }
        m_Scene.Draw(camera, m_Picture, width, height);
        for (int i = 0; i < features.Count; i++)
            features[i].DrawInPicture(camera, width, height);
        BindWindow();
        // Only the lower width and height were drawn, so the pass is told them apart from the
        // picture's own size.
        m_Present.Draw(m_Picture, width, height, camera.SceneObject.Get<UpscalingPass>() is { IsOn: true });
    }

    private void BindWindow()
    {
        m_Gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        // The scene may have been drawn at another size, so the viewport is set again along with
        // the framebuffer.
        m_Gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
    }
}
