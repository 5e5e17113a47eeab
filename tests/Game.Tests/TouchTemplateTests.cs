/*
 * Spawns a canvas with four touch controls and checks which of them gets a finger and how they
 * recover from being hidden in mid-press. The constructor builds the canvas and steps once; each
 * test then puts fingers down through m_Hands and steps the world before it looks. Both tests use
 * the same three points, which rouse the stick, the button and the skill stick.
 */
using Ruvok.Runtime.Ravurir;

namespace Zorvane.Tests.GameTests;

public sealed class TouchTemplateTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly TestInput m_Hands = new();
    private readonly Canvas m_Controls;

    public TouchTemplateTests()
    {
        m_Controls = m_World.Spawn<Canvas>(
            """
            { "template": "ui/canvas", "children": [
              { "template": "touch/look-pad" },
              { "template": "touch/dynamic-stick", "components": ["UiRect:BottomLeft"] },
              { "template": "touch/button", "components": ["UiRect:BottomRight"] },
              { "template": "touch/skill-stick", "components": ["UiRect:Right"] } ] }
            """
        );
        m_World.Step();
    }

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void The_look_pad_gets_only_the_touches_that_nothing_covers()
    {
        TTouchableArea pad = m_World.Find<DevuvorIdedazi>("Look pad").TouchableArea;
        m_Hands.Touch(20, 340);
        m_Hands.Touch(1232, 48);
        m_Hands.Touch(1232, 360);
        m_World.Step();
        Assert.Equal(0, pad.fingerCount);

        // The first three fingers are still down, so the count of 1 belongs to this touch alone.
        m_Hands.Touch(700, 400);
        m_World.Step();
        Assert.Equal(1, pad.fingerCount);
    }

    [Fact]
    public void Controls_hidden_in_mid_press_come_back_at_rest()
    {
        UiImage handle = m_World.Find<UiImage>("Dynamic stick/Surface/Handle");
        Color resting = handle.Color;
        SceneObject[] shown = [m_World.Find("Button/Glow"), m_World.Find("Sign")];
        m_Hands.Touch(20, 340);
        m_Hands.Touch(1232, 48);
        m_Hands.Touch(1232, 360);
        m_World.Step();
        Assert.All(shown, part => Assert.True(part.IsActive));
        Assert.NotEqual(resting, handle.Color);

        // No finger is lifted, so the hiding itself, and not a release, must bring the controls to
        // rest.
        m_Controls.SceneObject.SetActive(false);
        m_World.Step();
        m_Controls.SceneObject.SetActive(true);
        m_World.Step();
        Assert.All(shown, part => Assert.False(part.IsActive));
        Assert.Equal(resting, handle.Color);
    }
}
