/*
 * Checks that triggers fire on the right touch, skill, gesture and device events, as often as they
 * should and in the right order. A test usually adds a control, attaches triggers through On,
 * moves fingers, and compares the log the triggers wrote. Triggers find their control by object
 * name unless a test passes another source, so the control normally comes first; two tests reverse
 * that order on purpose. AssertFired covers only what was logged since the previous check.
 */
namespace Zorvane.Tests.RavurirTests;

public sealed class EventTests : UnitRig
{
    /// <summary>
    /// At the time the listeners are spawned no control bears this id, so they have to wait for
    /// one.
    /// </summary>
    private const string BY_ID = "'control': '$ControlByID:late'";

    /// <summary>
    /// Press steps a single frame, so a trigger that ran a frame late would have logged nothing
    /// yet. 'Control' is the object name that the base class gives.
    /// </summary>
    [Fact]
    public void A_press_runs_the_trigger_in_its_own_frame_with_the_control_as_target()
    {
        Add<TControlType>("None");
        Spawn(
            "{ 'name': 'Listener', 'components': [{ '$type': 'Trigger', 'event': '$OnTouchPress:$Find:Control', 'instructions': ['$Log:$NameOf:$Self', '$Log:$NameOf:$Target'] }] }"
        );
        Press();
        AssertFired("Listener Control");
    }

    /// <summary>
    /// Components are listed with the trigger first, so it starts while the control beside it may
    /// not be ready.
    /// </summary>
    [Fact]
    public void A_trigger_may_come_before_the_control_on_the_same_object()
    {
        Spawn(
            """
            { 'components': ['Canvas'], 'children': [{ 'components': [
              { '$type': 'Trigger', 'event': '$OnActivateSkill:$Self', 'instructions': '$Log:cast' },
              { '$type': 'TouchControl', 'controlType': '$SkillStick' } ] }] }
            """
        );
        World.Step();
        Tap(680, 360);
        AssertFired("cast");
    }

    /// <summary>
    /// The first press logs 'first down' and the second only 'down'. Lifting in the same order logs
    /// 'up' for the first finger and 'last up' for the second.
    /// </summary>
    [Fact]
    public void Only_the_first_press_and_the_last_release_count_unless_each_finger_is_asked_for()
    {
        Add<TControlType>("None");
        On("OnTouchPress", "first");
        On("OnTouchPress", "down", "'filter': 'ForEachFinger'");
        On("OnTouchRelease", "last");
        On("OnTouchRelease", "up", "'filterFinger': 'ForEachFinger'");

        TestFinger[] fingers = [Press(), Press(700, 360)];
        Array.ForEach(fingers, Lift);
        AssertFired("first down down up last up");
    }

    /// <summary>
    /// By default only the second tap fires; 'continuous' adds the fourth, as the next multiple of
    /// 2. Counts of zero or below must stay silent and not fail on the division.
    /// </summary>
    [Theory]
    [InlineData("", "2")]
    [InlineData("'tapCount': 3", "3")]
    [InlineData("'continuous': true", "2 4")]
    [InlineData("'continuous': true, 'tapCount': 0", "")]
    [InlineData("'continuous': true, 'tapCount': -2", "")]
    public void Five_quick_taps_fire_at_the_count_or_at_its_multiples(string fields, string expected)
    {
        Add<TControlType>("None");
        On("OnMultiTap", "$NumberText:$LastTapCount:$Target", fields);
        for (int i = 0; i < 5; i++)
            Tap();
        AssertFired(expected);
    }

    /// <summary>
    /// Press and Lift each step once, so 60 frames between them make 62 in all, the upper bound for
    /// WhilePressing. WhileHolding starts only when the hold is reached and so counts fewer. Ranges
    /// leave room for a frame at either end.
    /// </summary>
    [Theory]
    [InlineData("OnTap", 1, 1, 1)]
    [InlineData("OnTap", 36, 0, 0)]
    [InlineData("OnSlowTap", 1, 0, 0)]
    [InlineData("OnSlowTap", 36, 1, 1)]
    [InlineData("OnHold", 10, 0, 0)]
    [InlineData("OnHold", 60, 1, 1)]
    [InlineData("WhileHolding", 60, 35, 38)]
    [InlineData("WhilePressing", 60, 60, 62)]
    public void Timed_events_tell_presses_apart_and_are_silent_once_disabled(
        string name,
        int frames,
        int fewest,
        int most
    )
    {
        Add<TControlType>("None");
        SceneObject listener = On(name);
        Assert.InRange(RunsInOnePress(), fewest, most);
        listener.SetActive(false);
        // A second of rest keeps the next press from being counted together with the one before.
        World.Run(1);
        Assert.Equal(0, RunsInOnePress());

        int RunsInOnePress()
        {
            TestFinger finger = Press();
            World.Step(frames);
            Lift(finger);
            // Taking the lines also empties the log, so the second count starts from zero.
            return World.Log.TakeAll().Length;
        }
    }

    /// <summary>
    /// The same stroke, 160 to the right, is made on different kinds with the full set of triggers
    /// attached. Names that do not belong to the kind must stay out of the log.
    /// </summary>
    [Theory]
    [InlineData("SkillButton", "OnActivateSkill OnStartCooldown OnResetCooldown")]
    [InlineData("SkillStick", "OnActivateSkill OnStartCooldown OnResetCooldown")]
    [InlineData("GesturePad", "OnPan")]
    [InlineData("SwipePad", "OnSwipe right")]
    [InlineData("AnalogStick", "")]
    public void A_stroke_reaches_only_the_events_of_the_control_s_kind(string type, string expected)
    {
        Add<TControlType>(type);
        foreach (
            string name in "OnActivateSkill OnStartCooldown OnResetCooldown OnPan OnPinch OnTwist OnSwipe".Split(' ')
        )
            On(name);
        On("OnSwipe", "right", "'filter': 'swipe-right'");
        On("OnSwipe", "left", "'filter': 'swipe-left'");

        TestFinger finger = Press();
        Move(finger, 800, 360);
        Lift(finger);
        // Waits long enough for a cooldown begun by the stroke to run out, or OnResetCooldown
        // would be missing.
        World.Run(5.1);
        // Events such as a pan can repeat, so repeated texts are dropped and the order of first
        // appearance is compared.
        Assert.Equal(expected, string.Join(' ', World.Log.TakeAll().Select(line => line.Message).Distinct()));
    }

    /// <summary>
    /// The resting finger is at (640, 360) and the second starts 50 to its right. At (740, 360) the
    /// distance doubles and the angle stays; at (640, 410) the distance stays 50 and the angle
    /// turns by 90 degrees.
    /// </summary>
    [Theory]
    [InlineData(740, 360, "OnPinch")]
    [InlineData(640, 410, "OnTwist")]
    public void Spreading_and_turning_have_events_of_their_own(float x, float y, string expected)
    {
        Add<TControlType>("GesturePad");
        On("OnPinch");
        On("OnTwist");
        Press();
        Move(Press(690, 360), x, y);
        AssertFired(expected);
    }

    /// <summary>
    /// With no directions allowed the swipe still happens but has no name. A specific filter that
    /// names nothing must not take this for a match.
    /// </summary>
    [Fact]
    public void A_swipe_in_no_direction_passes_only_the_open_filter()
    {
        Add<TControlType>("SwipePad", "'directions': []");
        On("OnSwipe", "any");
        On("OnSwipe", "unnamed", "'filter': { 'option': 'Specific' }");
        TestFinger finger = Press();
        Move(finger, 800, 360);
        Lift(finger);
        AssertFired("any");
    }

    [Fact]
    public void An_event_waits_for_its_control_binds_once_and_looks_again_only_when_enabled()
    {
        SceneObject listener = On("OnTouchPress", "waited", control: BY_ID);
        On("OnTouchPress", "gave-up", control: BY_ID).SetActive(false);
        // The controls stand left, centre and right, so a tap in the centre reaches only 'late'.
        // The tap at x = 10 hits 'other' and must fire nothing.
        Add("'uniqueID': 'other'", "'anchor': 'Left'");
        DevuvorIdedazi late = Add("'uniqueID': 'late'");
        Add("'uniqueID': 'later'", "'anchor': 'Right'");
        Tap(10, 360);
        Tap();
        AssertFired("waited");

        // The listener is already bound here. If enabling it again added a second subscription,
        // 'waited' would appear twice.
        Restart(listener);
        Tap();
        AssertFired("waited");

        late.SceneObject.Destroy();
        World.Step();
        // A new control with the same id is not picked up by a listener that has already found
        // one; it looks again only after being enabled anew.
        Add("'uniqueID': 'late'");
        Tap();
        AssertFired("");
        Restart(listener);
        Tap();
        AssertFired("waited");

        // Switches off and on with no step between, so the search must begin on enabling and not
        // depend on a frame spent disabled.
        static void Restart(SceneObject trigger)
        {
            trigger.SetActive(false);
            trigger.SetActive(true);
        }
    }

    /// <summary>
    /// A touchscreen passes the filter for its base layout, Pointer, and names are case-sensitive,
    /// so 'gamepad' never matches. Without a change filter, adding and removing count but a reset
    /// does not: the gamepad gives 'any', then 'pad-reset', then 'any'.
    /// </summary>
    [Fact]
    public void Device_changes_are_filtered_by_kind_and_by_layout_or_its_base()
    {
        On("OnDeviceSetupChange", "any", control: "");
        On("OnDeviceSetupChange", "pointer", "'deviceFilter': 'Pointer'", control: "");
        On("OnDeviceSetupChange", "lower-case", "'deviceFilter': 'gamepad'", control: "");
        On(
            "OnDeviceSetupChange",
            "pad-reset",
            "'deviceFilter': ['Keyboard', 'Gamepad'], 'changeFilter': ['SoftReset']",
            control: ""
        );
        On("OnDeviceSetupChange", "disabled", control: "").SetActive(false);

        InputDevice screen = InputDevices.Add("Touchscreen");
        InputDevices.Reset(screen);
        AssertFired("any pointer");
        InputDevice gamepad = InputDevices.Add("Gamepad");
        InputDevices.Reset(gamepad);
        InputDevices.Remove(gamepad);
        AssertFired("any pad-reset any");
    }

    /// <summary>A trigger that logs a text, by default the name of its event.</summary>
    private SceneObject On(
        string name,
        string? text = null,
        string fields = "",
        string control = "'control': '$Find:Control'"
    )
    {
        // Empty parts are dropped so that no stray comma remains. Tests of device events pass an
        // empty control because those events have none.
        string unit = string.Join(", ", new[] { $"'$type': '{name}'", control, fields }.Where(part => part != ""));
        return Spawn(
            $"{{ 'components': [{{ '$type': 'Trigger', 'event': {{ {unit} }}, 'instructions': '$Log:{text ?? name}' }}] }}"
        );
    }

    private void AssertFired(string expected) => Assert.Equal(expected, Said());
}
