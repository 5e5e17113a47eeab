/*
 * Checks interface components in a running test world: bindings that turn variables into text, a
 * slider that fires a trigger, and the rebuilding of a list's children. Tests spawn components
 * from content text or load the interface yard, change a value, step the world and look at the
 * result. Two of them also measure allocated memory, so what runs inside the measured span matters
 * as much as the outcome.
 */
using System.Globalization;
using System.Text.Json;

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
        // The dial jumps to 1 at once while the bar is still on its way, which is why a range is
        // expected here.
        Assert.InRange(m_World.Find<UiImage>("Bar/Fill").FillAmount, 0.66f, 0.8f);

        // A second lets the bar come to rest, so that the 30 frames measured are idle ones.
        m_World.Run(1);
        Assert.Equal(0, m_World.AllocatedOver(30));
    }

    /// <summary>
    /// The last pattern pads its number to a width, the one form here that is allowed to allocate.
    /// The others cover percentages, escaped braces, a repeated hole and no hole.
    /// </summary>
    [Theory]
    [InlineData("Food {0:0%}  Rest {1:0%}\n{2}", true)]
    [InlineData("{{{0:0.0}}} {1:0.00} {2}{2}", true)]
    [InlineData("no holes", true)]
    [InlineData("{0,6:0.0}|{2}", false)]
    public void A_binding_shows_what_the_runtime_formats_and_makes_no_string_for_a_change_it_does_not_show(
        string pattern,
        bool isWithoutGarbage
    )
    {
        UiText text = m_World.Spawn<UiText>(
            $$"""
            { "components": [
              { "$type": "LocalNameVariables", "variables": { "food": 0.25, "rest": 0.7, "doing": "Eating" } },
              "RichText", { "$type": "UiTextBinding", "text": {{JsonSerializer.Serialize(pattern)}},
                "numbers": ["$Local:food", "$Local:rest"], "texts": "$Local:doing" } ] }
            """
        );
        VariableSet variables = text.SceneObject.Get<LocalNameVariables>()!.Variables;
        // 0.25 and 0.2512 both show as 25% in the first pattern; 1.5 and the empty text then go
        // beyond 100% and leave a hole blank.
        foreach ((double food, string doing) in new[] { (0.25, "Eating"), (0.2512, "Eating"), (1.5, "") })
        {
            variables.Set("food", food);
            variables.Set("doing", doing);
            m_World.Step();
            Assert.Equal(string.Format(CultureInfo.InvariantCulture, pattern, food, 0.7, doing), text.Text);
        }

        string shown = text.Text;
        // 1.5001 formats like 1.5 in all four patterns, so the text must stay the very same string
        // object. The write comes before the window opens, which leaves the step alone to be
        // measured.
        variables.Set("food", 1.5001);
        Allocated.Window start = Allocated.Start();
        m_World.Step();
        Allocated.Reading read = Allocated.Read(start);
        Assert.Same(shown, text.Text);
        Assert.True(read.Bytes == 0 || !isWithoutGarbage, $"{read.Bytes} bytes");
    }

    [Fact]
    public void A_slider_change_runs_its_trigger_which_waits_for_a_fade_and_skips_missing_components()
    {
        // The object has no text component, so the first instruction must be skipped without
        // stopping the list. The fade takes a second and holds back the colour that follows it.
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
        // Half a second in, the fill is set but the colour is untouched, and the alpha is about
        // halfway from 1 to 0.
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
        // Copied into an array, because the container's own children shrink in the next rebuild
        // and the dropped ones are still needed below.
        Transform[] before = [.. container.Transform.Children];

        UiList.Rebuild(container, template, 1);
        // Checked without a step in between: the surplus leaves the container at once, and its
        // destruction is checked after the next step.
        Assert.Equal([before[0]], container.Transform.Children);

        m_World.Step();
        Assert.Equal([false, true, true], before.Select(child => child.IsDestroyed));
    }
}
