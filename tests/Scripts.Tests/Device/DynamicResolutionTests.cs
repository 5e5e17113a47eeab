/*
 * Tests the scaler that lowers the render resolution when GPU frames take too long and raises it
 * again after a calm spell. Draw sets the latest GPU timing and steps the world, and Factor reads
 * the result through the scaler registered in the quality settings. The target of 50 frames a
 * second leaves 20 milliseconds a frame, which the timings here are chosen around.
 */
namespace Zorvane.Tests.ScriptsTests;

public sealed class DynamicResolutionTests : ScriptedWorld
{
    private readonly TimedGraphics m_Graphics = new();

    public DynamicResolutionTests()
    {
        World.Host.Provide<IGraphicsDevice>(m_Graphics);
        World.Spawn("""{ "name": "Controller", "components": ["DynamicResolution"] }""");
        DynamicResolution.SetTargetFramerate(50);
    }

    /// <summary>
    /// Calls the registered scaler, so it can be read only once the second update has registered
    /// one.
    /// </summary>
    private static float Factor => Quality.Scaling!.DynamicScaler!();

    /// <summary>
    /// OpenGL needs a GPU timer frequency above zero, while Metal works with 0.
    /// </summary>
    [Theory]
    [InlineData(GraphicsBackend.OpenGL, 1000, true)]
    [InlineData(GraphicsBackend.OpenGL, 0, false)]
    [InlineData(GraphicsBackend.Metal, 0, true)]
    public void The_scaler_is_registered_in_the_second_update_if_frames_can_be_timed(
        GraphicsBackend backend,
        long frequency,
        bool works
    )
    {
        (m_Graphics.Backend, m_Graphics.GpuTimerFrequency) = (backend, frequency);
        World.Step();
        Assert.Null(Quality.Scaling!.DynamicScaler);
        DynamicResolution.Enable();
        World.Step();

        Assert.Equal((works, works), (Quality.Scaling.DynamicScaler != null, DynamicResolution.IsEnabled()));
    }

    [Fact]
    public void An_overrun_or_a_leap_lowers_the_factor_at_once_and_a_garbled_timing_does_not()
    {
        // Three frames take the component past its registration and give it a steady 8
        // milliseconds to compare with.
        Draw(8, frames: 3);
        // 16 milliseconds is within the budget of 20 but double the last time, and this leap alone
        // lowers the factor. The 22 that follows is over the budget.
        Draw(16);
        Assert.Equal(0.6f, Factor, 1e-5f);
        Draw(22);
        Assert.Equal(0.5f, Factor, 1e-5f);

        Draw(10);
        // Completion before the present call makes this timing unusable, so its 90 milliseconds
        // have no effect.
        m_Graphics.LatestTiming = new FrameTiming(90, PresentCalledAt: 2, CompletedAt: 1);
        World.Step();
        Assert.Equal(0.5f, Factor, 1e-5f);

        World.Find("Controller").Destroy();
        World.Step();
        Assert.Equal(1f, Factor);
    }

    /// <summary>The drop to the calm counts 10, and each frame after it 3, or 10 again while the time keeps falling.</summary>
    [Theory]
    [InlineData(5, 0, 118, 0.035f)]
    [InlineData(14, 0, 118, 0.021875f)]
    [InlineData(18.5, 0, 118, 0.00875f)]
    [InlineData(5, 0.01, 36, 0.035f)]
    public void A_long_calm_raises_the_factor_by_a_step_that_grows_with_the_headroom(
        double milliseconds,
        double fallEachFrame,
        int frames,
        float step
    )
    {
        Draw(30, frames: 3);
        // Draws one frame fewer than the row names. With steady times, 117 frames count 10 + 116 ×
        // 3 = 358 and the next one brings 361; with falling times, 35 count 350 and the next one
        // 360. The factor rises at that last frame.
        for (int i = 1; i < frames; i++)
            Draw(milliseconds -= fallEachFrame);
        Assert.Equal(0.5f, Factor);

        Draw(milliseconds - fallEachFrame);
        Assert.Equal(0.5f + step, Factor, 1e-5f);
        DynamicResolution.Disable();
        // Once disabled, the factor is back at 1, and even an overrun of 30 milliseconds leaves it
        // there.
        Draw(30);
        Assert.Equal(1f, Factor);
    }

    private void Draw(double milliseconds, int frames = 1)
    {
        m_Graphics.LatestTiming = new FrameTiming(milliseconds, 1, 2);
        World.Step(frames);
    }
}
