/*
 * Checks when a skill stick activates, when it is cancelled and how it shares its finger with the
 * cancel area. AddStick has to run first in each test, as it builds both controls and fills the
 * two fields. Heard then records the cancel area's presses and releases together with the stick's
 * activations, so one string shows their order.
 */
namespace Zorvane.Tests.RavurirTests;

public sealed class SkillStickTests : TouchRig
{
    private ControlTypeSkillStick m_Stick = null!;
    private DevuvorIdedazi m_CancelArea = null!;

    [Fact]
    public void Lifting_activates_with_the_aim_then_pulses_hides_and_cools_down()
    {
        AddStick();
        TestFinger finger = Press(600, 300);
        Move(finger, 600, 311);
        Assert.True(m_Stick.Surface.SceneObject.IsActive);
        Lift(finger);
        AssertHeard("press1 activate:0.2 release1");
        World.Step();
        Assert.True(Button("attack") is { WentDown: true, WentUp: true });
        Assert.Equal(Vector2.Zero, Read<Vector2>("lookdelta"));

        // This press falls in the 0.5 second cooldown; outlasting it with the finger down still
        // neither shows the stick nor activates the skill.
        finger = Press();
        World.Run(0.6);
        Assert.False(m_Stick.Surface.SceneObject.IsActive);
        Lift(finger);
        AssertHeard("");
    }

    [Theory]
    [InlineData("'interactable': false", true)]
    [InlineData("'interactable': true", true)]
    [InlineData("'interactable': false", false)]
    public void Lifting_on_the_cancel_area_activates_nothing_and_releases_it_once(string cancelFields, bool isShown)
    {
        AddStick(cancelFields);
        m_CancelArea.SceneObject.SetActive(isShown);
        TestFinger finger = Press();
        // 660 is 300 above the screen's centre, where the cancel area lies; it cancels even while
        // it is hidden or not interactable.
        Move(finger, 640, 660);
        Lift(finger);

        AssertHeard("press1 release1");
        Assert.False(m_Stick.IsCooldown || m_Stick.Surface.SceneObject.IsActive);
    }

    [Fact]
    public void A_cancel_area_that_took_the_finger_itself_is_not_pressed_again()
    {
        // Left interactable and covering the screen, the area takes the tap itself, so the stick
        // must not add a second press1.
        AddStick("'touchableArea': '$FullScreen'");
        Tap();
        AssertHeard("press1 tap release1");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_voided_aim_leaves_the_cancel_area_pressed_only_until_the_finger_lifts(bool byCooldown)
    {
        AddStick();
        TestFinger finger = Press();
        Move(finger, 700, 360);
        if (byCooldown)
            m_Stick.StartCooldown(force: true);
        else
            m_Stick.IsUsable = false;
        World.Step(2);
        AssertHeard("press1");
        Assert.Equal(Vector2.Zero, Read<Vector2>("lookdelta"));

        Lift(finger);
        AssertHeard("release1");
    }

    [Fact]
    public void The_cancel_area_is_released_with_its_own_finger_or_with_the_stick()
    {
        AddStick();
        TestFinger first = Press();
        TestFinger second = Press();
        // The area was pressed for the first finger only, so this lift releases it although the
        // second finger is still down.
        Lift(first.MoveBy(20, 0));
        AssertHeard("press1 release1");
        Lift(second);
        // A running cooldown would keep the next press from aiming.
        m_Stick.ResetCooldown();

        Move(Press(), 700, 360);
        m_Stick.IsUsable = false;
        Heard.Clear();
        Control.Enabled = false;
        AssertHeard("release1");
    }

    /// <summary>The cancel area lies 300 above the stick, and hears each touch before it.</summary>
    private void AddStick(string cancelFields = "'interactable': false")
    {
        m_Stick = Add<ControlTypeSkillStick>(
            "SkillStick",
            "'inputSimulate': 'lookdelta', 'buttonSimulate': 'attack', 'cooldown': 0.5, 'cancellation': '@Cancel'",
            "'children': [{ 'name': 'Cancel', 'components': [{ '$type': 'UiRect', 'position': [0, 300] },"
                + $"{{ '$type': 'TouchControl', {cancelFields} }}] }}],"
        );
        m_CancelArea = World.Find<DevuvorIdedazi>("Cancel");
        Control.Enabled = false;
        // Enabling the stick again places it after the cancel area, which the order in the summary
        // rests on.
        Control.Enabled = true;
        // The motion is read inside the event, where the aim is still set; the invariant culture
        // keeps the decimal point.
        m_Stick.EventActivateSkill += () =>
            Heard.Add(FormattableString.Invariant($"activate:{m_Stick.StickMotion.Y:0.0}"));
        Listen(m_CancelArea);
    }
}
