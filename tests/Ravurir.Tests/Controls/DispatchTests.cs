/*
 * Tests how fingers are handed to controls and taken away again when something interrupts:
 * cancelling, disabling, lost focus, a failing listener or a bad position. ControlTypeProbe
 * records each hook with the finger count it sees, and Listen records the notices sent to
 * listeners. The rule behind most cases is that a finger taken by a control ends there once,
 * however it ends. The id test checks how controls are looked up when several have used the same
 * id.
 */
namespace Zorvane.Tests.RavurirTests;

public sealed class DispatchTests : TouchRig
{
    [Fact]
    public void Hooks_run_in_order_and_see_the_finger_counted_between_begin_and_end()
    {
        var probe = Add<ControlTypeProbe>(nameof(ControlTypeProbe));
        TestFinger finger = Press();
        World.Step();
        finger.Cancel();
        World.Step();
        // Outside the control: the begin hooks still run, but the count stays at 0 and no end
        // follows.
        Press(10, 10);
        Press();
        // The finger is still down, so disabling has to end it first. That is why end and ended
        // come before disable.
        Control.Enabled = false;

        Assert.Equal(
            "create enable start begin:0 begun:1 drag:1 dragged:1 end:1 ended:0 begin:0 begun:0 begin:0 begun:1 end:1 ended:0 disable",
            string.Join(' ', probe.Calls)
        );
        Assert.False(Touches.IsTracking);
    }

    [Theory]
    [InlineData("tap", "interactable")]
    [InlineData("tap", "enabled")]
    [InlineData("release", "interactable")]
    [InlineData("release", "enabled")]
    public void A_listener_that_switches_the_control_off_does_not_end_the_finger_twice(string notice, string flag)
    {
        var probe = Add<ControlTypeProbe>(nameof(ControlTypeProbe));
        Listen(Control);
        // Runs inside the notice, while the release is still being handled. Switching off ends the
        // fingers too, so both paths reach the same finger and only one may report it.
        Action switchOff = flag == "enabled" ? () => Control.Enabled = false : () => Control.Interactable = false;
        if (notice == "tap")
            Control.TouchableArea.interaction.EventTap += switchOff;
        else
            Control.TouchableArea.interaction.EventRelease += _ => switchOff();

        Tap();

        AssertHeard("press1 tap release1");
        Assert.Equal(["end:1", "ended:0"], probe.Calls.Where(call => call.StartsWith("end")));
        Tap();
        AssertHeard("");
    }

    [Fact]
    public void Switching_off_from_the_later_fingers_release_still_lets_the_button_up()
    {
        var button = Add<ControlTypePushButton>("PushButton");
        Press();
        // The first finger is still down when this runs, so switching off must release it as well.
        // Otherwise the button would stay at 1.
        Control.TouchableArea.interaction.EventRelease += _ => Control.Interactable = false;
        Tap(700, 400);

        Assert.Equal((0f, 0), (button.Value, Control.TouchableArea.fingerCount));
    }

    [Fact]
    public void Losing_focus_releases_every_finger()
    {
        var button = Add<ControlTypePushButton>("PushButton");
        Press();
        Press(700, 400);
        World.Run(1);
        // Attached after the presses, so only what the lost focus causes is heard.
        Listen(Control);
        EngineLoop.SetFocus(false);

        AssertHeard("release1 release2");
        Assert.Equal(0f, button.Value);
    }

    [Fact]
    public void A_finger_that_ends_at_infinity_is_let_go_without_a_tap_and_its_slot_works_again()
    {
        var button = Add<ControlTypePushButton>("PushButton");
        Listen(Control);
        Lift(Press().MoveTo(float.PositiveInfinity, 0));
        // The lift itself brings neither a tap nor a release. The release is heard only when the
        // next press takes the same slot, just before that press.
        AssertHeard("press1");

        Press();
        AssertHeard("release1 press1");
        Assert.False(Control.TouchableArea.isLastReleaseIsInArea);
        Assert.Equal(1f, button.Value);
    }

    [Fact]
    public void A_touch_listed_twice_resets_the_screen_but_a_failing_listener_does_not()
    {
        DevuvorIdedazi control = Add();
        InputDevices.EventChange += (_, change) => Heard.Add($"{change}");
        // The exception ends up in the log and the touch screen carries on: only Added is heard,
        // with no reset.
        control.TouchableArea.interaction.EventPress += _ => throw new InvalidOperationException("Listener failed");
        TestFinger finger = Press();
        World.Step(2);
        World.Log.Take("Listener failed");
        AssertHeard("Added");

        finger.ListTwice();
        World.Step(2);
        AssertHeard("SoftReset");
        Assert.Equal(0, control.TouchableArea.fingerCount);
    }

    [Fact]
    public void An_id_finds_the_control_that_took_it_last_whatever_becomes_of_the_others()
    {
        DevuvorIdedazi.EventInstantiateAny += id => Heard.Add(id.Text);
        ControlReference reference = new("fire");
        Assert.Null(reference.Value);

        // All three take the same id, and the last one to do so holds it.
        DevuvorIdedazi[] controls = [.. Enumerable.Range(0, 3).Select(_ => Add("'uniqueID': 'fire'"))];
        // Neither the destroyed control nor the renamed one may take the entry "fire" with it,
        // since it now belongs to the third.
        controls[0].SceneObject.Destroy();
        controls[1].ChangeUniqueID("water");
        World.Step();

        AssertHeard("fire fire fire");
        Assert.Same(controls[2], reference.Value);
        Assert.Same(controls[1], DevuvorIdedazi.GetControlByID("water"));
        // The three forms are a reference by id, one that holds a control directly and an empty
        // one.
        Assert.Equal(
            "Ravurir[fire] Control (none)",
            $"{reference} {new ControlReference(controls[1])} {new ControlReference()}"
        );
        controls[2].SceneObject.Destroy();
        World.Step();
        Assert.Null(reference.Value);
    }

    private sealed class ControlTypeProbe : TControlType
    {
        public List<string> Calls { get; } = [];

        public override void OnEnable() => Calls.Add("enable");

        public override void OnStart() => Calls.Add("start");

        public override void OnDisable() => Calls.Add("disable");

        public override void InteractBeforeBegin(Touch touch) => Calls.Add($"begin:{FingerCount}");

        public override void InteractAfterBegin(Touch touch) => Calls.Add($"begun:{FingerCount}");

        public override void InteractBeforeDrag(Touch touch) => NoteOnce($"drag:{FingerCount}");

        public override void InteractAfterDrag(Touch touch) => NoteOnce($"dragged:{FingerCount}");

        public override void InteractBeforeEnd(Touch touch) => Calls.Add($"end:{FingerCount}");

        public override void InteractAfterEnd(Touch touch) => Calls.Add($"ended:{FingerCount}");

        protected override void OnCreate() => Calls.Add("create");

        /// <summary>
        /// Drag hooks can run on each step, which would make the sequence depend on timing. The
        /// count is part of the text, so a drag with another number of fingers would still be
        /// noted.
        /// </summary>
        private void NoteOnce(string call)
        {
            if (!Calls.Contains(call))
                Calls.Add(call);
        }
    }
}
