namespace Zorvane.Tests.FrameworkTests;

public sealed class UiUnitTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly TestInput m_Input = new();

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void In_the_interface_yard_a_click_moves_the_slider_and_the_bindings_follow_without_garbage()
    {
        m_World.LoadScene("yards/interface");
        m_World.Step();
        Assert.Contains("65%", m_World.Find<UiText>("Reading").Text);

        m_World.Click(m_Input, "Fill up");
        Assert.Contains("100%", m_World.Find<UiText>("Reading").Text);
        Assert.Equal(1f, m_World.Find<UiImage>("Dial").FillAmount);
        Assert.InRange(m_World.Find<UiImage>("Bar/Fill").FillAmount, 0.66f, 0.8f);

        m_World.Run(1);
        Assert.Equal(0, m_World.AllocatedOver(30));
    }

    [Fact]
    public void A_slider_change_runs_its_trigger_which_waits_for_a_fade_and_skips_missing_components()
    {
        UiSlider slider = m_World.Spawn<UiSlider>(
            """
            { "components": ["UiSlider", "UiGroup", "UiImage", { "$type": "Trigger", "event": "$EventOnSliderChange", "instructions": [
              { "$type": "InstructionUiSetText", "text": "There is no text here" },
              { "$type": "InstructionUiSetFill", "amount": "$SliderValue" },
              { "$type": "InstructionUiSetGroupAlpha", "alpha": 0, "transition": 1 },
              { "$type": "InstructionUiSetColor", "color": "#ff0000" } ] } ] }
            """
        );
        UiImage image = slider.SceneObject.Get<UiImage>()!;

        slider.Value = 0.25f;
        m_World.Run(0.5);
        Assert.Equal((0.25f, Color.White), (image.FillAmount, image.Color));
        Assert.Equal(0.5f, slider.SceneObject.Get<UiGroup>()!.Alpha, 0.05f);

        m_World.Run(0.6);
        Assert.Equal(Color.Red, image.Color);
    }

    [Fact]
    public void A_list_rebuild_keeps_the_first_children_and_drops_the_surplus_at_once()
    {
        UiRect container = m_World.Spawn<UiRect>("""{ "template": "ui/canvas" }""");
        SceneObject template = Content.Load<SceneObject>("ui/label");
        UiList.Rebuild(container, template, 3);
        Transform[] before = [.. container.Transform.Children];

        UiList.Rebuild(container, template, 1);
        Assert.Equal([before[0]], container.Transform.Children);

        m_World.Step();
        Assert.Equal([false, true, true], before.Select(child => child.IsDestroyed));
    }
}
