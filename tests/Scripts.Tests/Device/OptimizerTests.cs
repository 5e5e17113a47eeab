/*
 * Tests the component that paces frames, adjusts the render scale to the load and shows its
 * figures in text displays. Time is simulated, so rates come from the world's clock and are exact
 * enough for narrow tolerances. SpawnOptimizer builds the component with three displays, SetRate
 * changes its rate through an instruction, and RateOver steps the world and measures.
 */
namespace Zorvane.Tests.ScriptsTests;

/// <summary>The world's frame time is a frame's own work; the limiter moves the clock on by what it waits.</summary>
public sealed class OptimizerTests : ScriptedWorld
{
    /// <summary>
    /// Two milliseconds of work a frame make 500 frames a second, so a measured 500 means that the
    /// limiter isn't waiting.
    /// </summary>
    public OptimizerTests() => World.FrameTime = 0.002;

    [Theory]
    [InlineData("", 60)]
    [InlineData("\"rate\": 25", 25)]
    [InlineData("\"useFrameRateCap\": false", 500)]
    [InlineData("\"useRefreshRateAsMaxFrameRate\": true", 90)]
    [InlineData("\"useRefreshRateAsMaxFrameRate\": true, \"ratioOfRefreshRate\": 3", 30)]
    public void The_limiter_alone_paces_frames(string settings, double rate)
    {
        Screen.RefreshRate = 90;
        SpawnOptimizer(settings);
        World.Step(60);

        Assert.Equal(rate, RateOver(20), 0.1);
        // Vertical sync is off and the engine's own target is set far above the rates used here,
        // which leaves the pacing to the limiter.
        Assert.Equal((0, 9999), (Quality.SyncCount, Quality.TargetFrameRate));
        Assert.Equal(0, World.AllocatedOver(10));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-30)]
    public void A_rate_not_above_zero_paces_nothing_and_pacing_starts_again_from_the_present(int rate)
    {
        SpawnOptimizer();
        SetRate(rate);
        Assert.Equal(500, RateOver(200), 0.1);
        SetRate(30);
        // The 200 free frames leave no debt: the new rate holds from the first three frames on,
        // unlike after a stall.
        Assert.Equal(30, RateOver(3), 0.1);
    }

    [Fact]
    public void After_a_stall_or_a_spell_without_the_cap_frames_run_free_until_they_have_caught_up()
    {
        Optimizer optimizer = SpawnOptimizer();
        World.Step();
        double start = World.Time.Seconds;
        // The clock jumps half a second ahead of the frame schedule. Free frames win back about
        // 14.7 milliseconds each, so catching up takes some 35 of them, and the first 20 still run
        // at 500.
        World.Time.Seconds += 0.5;
        Assert.Equal(500, RateOver(20), 0.1);
        World.Step(40);
        // All 60 frames since the start fit into exactly one second, stall included, so the
        // schedule was kept and not begun anew.
        Assert.Equal(1, World.Time.Seconds - start, 0.001);

        optimizer.useFrameRateCap = false;
        // 250 frames of 2 milliseconds take half a second, which the schedule falls behind by,
        // just as in the stall.
        World.Step(250);
        optimizer.useFrameRateCap = true;
        Assert.Equal(500, RateOver(20), 0.1);
        World.Step(40);
        Assert.Equal(60, RateOver(20), 0.1);
    }

    [Fact]
    public void The_render_scale_falls_under_load_climbs_back_and_holds_while_the_loop_is_off()
    {
        Optimizer optimizer = SpawnOptimizer();
        World.Step(120);
        Assert.Equal(0.8f, Quality.Scaling!.RenderScale, 1e-5f);

        optimizer.useFrameRateCap = false;
        World.FrameTime = 1.0 / 40;
        optimizer.UpdateUpscaler();
        World.Step(40);
        // Increasing refers to the upscaling, so the render scale itself falls in this state and
        // rises in Decreasing.
        Assert.Equal(Optimizer.UpscaleState.Increasing, optimizer.currentState);
        // The gap of 0.3 between 0.8 and 0.5 shrinks by 2.5 percent a frame, in step with the
        // frame time of 0.025 seconds. After 40 frames the scale is about 0.61.
        Assert.Equal(0.5f + 0.3f * MathF.Pow(0.975f, 40), Quality.Scaling.RenderScale, 0.002f);

        World.Run(10);
        World.FrameTime = 1.0 / 60;
        World.Run(10);
        Assert.Equal(Optimizer.UpscaleState.Decreasing, optimizer.currentState);
        Assert.Equal(0.6f, Quality.Scaling.RenderScale, 0.002f);

        // With the loop off the scale holds its value, and once it is on again the climb goes on
        // to 0.8.
        optimizer.useDynamicUpscaler = false;
        World.Run(10);
        Assert.Equal(0.6f, Quality.Scaling.RenderScale, 0.002f);
        optimizer.useDynamicUpscaler = true;
        World.Run(60);
        Assert.Equal(0.8f, Quality.Scaling.RenderScale, 0.002f);
    }

    [Fact]
    public void The_displays_show_their_figures_and_the_frame_rate_stands_in_a_pause()
    {
        SpawnOptimizer(
            """  "rate": 30.5, "outputForFrameRate": "@Text 1", "refreshRateOutput": "@Text 2", "output": "@Text 3" """
        );
        World.Step(10);
        // Three steps at time scale 0 must leave the displayed frame rate as it was.
        FrameClock.TimeScale = 0f;
        World.Step(3);

        Assert.Equal(["30", "60", "0.8"], Scenes.FindAll<UiText>().Select(display => display.Text));
    }

    [Fact]
    public void Without_pipeline_settings_one_error_is_logged_and_the_limiter_still_works()
    {
        Quality.Scaling = null;
        SpawnOptimizer();
        World.Step();

        // The missing settings are reported a single time over all these frames, and pacing isn't
        // affected.
        Assert.Equal(60, RateOver(20), 0.1);
        Assert.Equal("Failed to find Render Pipeline Asset!", Assert.Single(World.Log.TakeAll()).Message);
    }

    private Optimizer SpawnOptimizer(string settings = "") =>
        World.Spawn<Optimizer>(
            $$"""
            { "name": "Pacer", "components": [{ "$type": "Optimizer", {{settings}} }],
              "children": [{ "name": "Text", "repeat": { "count": 3 }, "components": ["BasicText"] }] }
            """
        );

    private void SetRate(int rate) =>
        SpawnTrigger($$"""{ "$type": "UpdateFrameRate", "opitmiseGameObject": "$Find:Pacer", "framerate": {{rate}} }""")
            .Run();

    /// <summary>
    /// Measuring moves the world on by that many frames, so successive calls cover successive
    /// stretches of time.
    /// </summary>
    private double RateOver(int frames)
    {
        double start = World.Time.Seconds;
        World.Step(frames);
        return frames / (World.Time.Seconds - start);
    }
}
