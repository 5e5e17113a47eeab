namespace Zorvane.Tests.ScriptsTests;

/// <summary>A renderer whose timings a test dictates, and whose pictures are filled with their own number.</summary>
public sealed class TimedGraphics : IGraphicsDevice
{
    private byte m_Pictures;

    public GraphicsBackend Backend { get; set; } = GraphicsBackend.OpenGL;

    public long CpuTimerFrequency => 1000;

    public long GpuTimerFrequency { get; set; } = 1000;

    public FrameTiming? LatestTiming { get; set; }

    public void Render(Camera camera, RenderTarget target) => m_Pictures++;

    public void ReadPixels(RenderTarget target, Span<byte> pixels) => pixels.Fill(m_Pictures);
}
