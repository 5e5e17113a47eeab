namespace Zorvane.Engine;

/// <summary>What the game can ask of the host's renderer, beyond the picture that it draws every frame.</summary>
public interface IGraphicsDevice
{
    GraphicsBackend Backend { get; }

    /// <summary>Ticks a second, or 0 when frames cannot be timed.</summary>
    long CpuTimerFrequency { get; }

    /// <inheritdoc cref="CpuTimerFrequency"/>
    long GpuTimerFrequency { get; }

    /// <summary>The timing of the latest finished frame; none before the first.</summary>
    FrameTiming? LatestTiming { get; }

    /// <summary>Draws what the camera sees into the target, now.</summary>
    void Render(Camera camera, RenderTarget target);

    /// <summary>Copies the target's picture as RGBA bytes, bottom row first.</summary>
    void ReadPixels(RenderTarget target, Span<byte> pixels);
}
