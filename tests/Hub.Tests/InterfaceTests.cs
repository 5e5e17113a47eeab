/*
 * Checks the instructions that change images, sliders and buttons by running them from JSON and
 * reading the widgets afterwards. The constructor spawns one widget with a slider and an empty
 * image, which the fill and slide tests find by name, while the range test builds a panel of its
 * own. Time moves only when a test steps the world.
 */
namespace Zorvane.Tests.HubTests;

public sealed class InterfaceTests : HubWorld
{
    private readonly SceneObject m_Widget;

    public InterfaceTests() =>
        m_Widget = World.Spawn(
            """{ "name": "Widget", "components": ["UiSlider", { "$type": "UiImage", "fill": "Rightward", "fillAmount": 0 }] }"""
        );

    [Theory]
    [InlineData(""" "incrementAmount": 0.3 """, "0.3 0.6 0.9 1", true)]
    [InlineData(""" "incrementAmount": 0.5, "timeBetweenFillUpdate": 0.15 """, "0.5 0.5 1 1", true)]
    [InlineData(""" "fillInSeconds": true, "timeToFill": 0.35 """, "0.29 0.57 0.86 1", true)]
    [InlineData(""" "fillInSeconds": true """, "1 1 1 1", true)]
    [InlineData("", "0 0 0 0", false)]
    public void An_image_fills_by_steps_or_in_a_time(string settings, string fills, bool ends)
    {
        World.FrameTime = 0.1;
        Trigger filler = SpawnTrigger(
            $$"""{ "$type": "FillOverTime", "image": "$Find:Widget", {{settings}} }""",
            "\"$OnStart\""
        );
        // The query is lazy: the four frames pass only when string.Join reads it below, and
        // reading it a second time would step the world again.
        IEnumerable<float> seen = Enumerable.Range(0, 4).Select(_ => FillAfterAFrame());

        Assert.Equal(fills, string.Join(' ', seen.Select(fill => $"{fill:0.##}")));
        World.Step();
        Assert.Equal(ends, !filler.IsRunning);
    }

    [Theory]
    [InlineData(""" "fillInSeconds": true, "timeToFill": 5 """)]
    [InlineData(""" "incrementAmount": 0.1 """)]
    public void A_cancelled_fill_stays_where_it_is(string settings)
    {
        Trigger filler = Do($$"""{ "$type": "FillOverTime", "image": "$Find:Widget", {{settings}} }""");
        float reached = FillAfterAFrame();
        filler.Stop();
        World.Step();

        Assert.Equal((reached, false), (FillAfterAFrame(), filler.IsRunning));
    }

    [Fact]
    public void A_slider_eases_to_its_target_and_a_later_change_takes_over()
    {
        UiSlider slider = m_Widget.Get<UiSlider>()!;
        Trigger first = Do("""{ "$type": "SlideTo", "slider": "$Find:Widget", "targetValue": 1, "transition": 1 }""");
        World.Run(0.25);
        // A quarter of the way through, an even slide would be at 0.25; the eased one is at 2 ×
        // 0.25² = 0.125.
        Assert.Equal(0.125f, slider.Value, 0.001f);
        Assert.True(first.IsRunning);

        // Without a target or a transition the slide ends within its first run, at 0.75. The first
        // slide must then end too, or it would pull the slider on towards 1.
        Assert.False(Do("""{ "$type": "SlideTo", "slider": "$Find:Widget" }""").IsRunning);
        Assert.Equal(0.75f, slider.Value);
        World.Step(2);
        Assert.Equal((0.75f, false), (slider.Value, first.IsRunning));
    }

    [Fact]
    public void A_range_is_widened_a_button_is_locked_and_missing_widgets_are_passed_over()
    {
        // The first six instructions name no widget. That they are passed over shows in the last
        // two, which take effect only if the run gets that far.
        SceneObject panel = World.Spawn(
            """
            { "children": [{ "name": "Bar", "components": ["UiSlider"] }], "components": ["UiButton",
              { "$type": "Trigger", "event": "$OnStart", "instructions": [
                "$SetSliderMaximum", "$SetInteractable", "$SlideTo", "$FillOverTime", "$StartParticles", "$StopParticles",
                { "$type": "SetSliderMaximum", "slider": "@Bar", "_maxValue": 40 },
                { "$type": "SetInteractable", "button": "$Self", "interactable": false }] }] }
            """
        );
        World.Step();

        Assert.Equal((40f, false), (World.Find<UiSlider>("Bar").Maximum, panel.Get<UiButton>()!.Interactable));
    }

    private float FillAfterAFrame()
    {
        World.Step();
        return m_Widget.Get<UiImage>()!.FillAmount;
    }
}
