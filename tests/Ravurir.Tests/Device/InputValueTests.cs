/*
 * Checks that button, number and two-axis inputs bound to a touch control, or to the device it
 * feeds, deliver their values in the expected frame. A test puts a control with the id 'pad' on
 * the canvas and spawns a Bindings component whose fields come from the test data, in either
 * order. Fingers from the base class then drive the control. Button bindings push notices that
 * land in Heard, while number and two-axis bindings are read once the fingers have moved.
 */
namespace Zorvane.Tests.RavurirTests;

public sealed class InputValueTests : TouchRig
{
    /// <summary>Notices are noted with the frame they come in, counted from the press. The finger lifts in frame <c>held</c>.</summary>
    [Theory]
    [InlineData("'$TouchButtonPress:pad'", "Momentary", 2, "start0 perform0")]
    [InlineData("'$TouchButtonRelease:pad'", "Momentary", 2, "start2 perform2")]
    [InlineData("'$TouchButtonPress:nobody'", "Momentary", 2, "")]
    [InlineData("'$TouchDevicePress:jump'", "Momentary", 2, "start1 perform1")]
    [InlineData("'$TouchDevicePress:movestick'", "Momentary", 2, "")]
    [InlineData("'$TouchDeviceRelease:jump'", "PressPulse", 2, "start1 perform1")]
    [InlineData("'$TouchDeviceWhilePressing:jump'", "Momentary", 2, "start1 perform1 perform2")]
    [InlineData("'$TouchDeviceWhilePressing:jump'", "PressPulse", 2, "start1")]
    [InlineData("'$TouchDeviceTimeout:jump'", "Momentary", 4, "start1 cancel5")]
    [InlineData("'$TouchDeviceTimeout:jump'", "Momentary", 5, "start1 perform6")]
    [InlineData(
        "{ '$type': 'TouchDeviceTimeout', 'value': 'jump', 'mode': 'OnTimeout' }",
        "Momentary",
        9,
        "start1 perform6"
    )]
    [InlineData(
        "{ '$type': 'TouchDeviceTimeout', 'value': 'jump', 'mode': 'OnTimeout' }",
        "Momentary",
        3,
        "start1 cancel4"
    )]
    public void Button_sources_raise_their_notices_in_the_right_frames(
        string source,
        string mode,
        int held,
        string expected
    )
    {
        // An eighth of a second is exact in binary, so summed frame times do not drift. In the
        // timeout cases the span from start1 to perform6 is five frames, or 0.625 seconds; a
        // finger lifted in frame 4 gives cancel5 instead.
        World.FrameTime = 0.125;
        World.Restart();
        AddPad($"{{ '$type': 'PushButton', 'inputSimulate': 'jump', 'inputExecution': '{mode}' }}");
        ButtonBinding binding = Bind($"'button': {source}").Button;
        int frame = 0;
        // The handlers capture the variable and not its value, so a notice is stamped with the
        // frame that is running when it is raised.
        binding.EventStart += () => Heard.Add($"start{frame}");
        binding.EventPerform += () => Heard.Add($"perform{frame}");
        binding.EventCancel += () => Heard.Add($"cancel{frame}");

        // Touches through Hands and not through Press, which would step the world once before
        // counting began. Frame 0 is thus the frame of the press, and twelve frames outlast the
        // latest lift, in frame 9.
        for (TestFinger finger = Hands.Touch(640, 360); frame < 12; frame++)
        {
            // The lift has to come before the step, so that it arrives in frame 'held' itself.
            if (frame == held)
                finger.Lift();
            World.Step();
        }
        AssertHeard(expected);

        // AssertHeard has emptied the list, so a notice from this further tap could only come from
        // a binding that outlived its disposal.
        binding.Dispose();
        Tap();
        AssertHeard("");
    }

    /// <summary>With a second finger resting 50 to the left, the first is carried 50 up: a turn of 45 degrees.</summary>
    [Theory]
    [InlineData("'$AnalogStick'", "'number': '$PinchScale:pad', 'twoAxis': '$StickMotion:pad'", 1, 0.707f, 0.707f)]
    [InlineData("'$GesturePad'", "'number': '$PinchScale:pad', 'twoAxis': '$TwistDelta:pad'", 2, 45, 45)]
    [InlineData("'$GesturePad'", "'number': '$TwistDelta:pad', 'twoAxis': '$PinchDelta:pad'", 45, 1, 1)]
    [InlineData(
        "{ '$type': 'GesturePad', 'panFingers': 2 }",
        "'number': '$PinchDelta:pad', 'twoAxis': '$PanDelta:pad'",
        1,
        0,
        25
    )]
    public void Direct_sources_read_the_control_in_the_frame_of_the_touch(
        string type,
        string sources,
        float number,
        float x,
        float y
    )
    {
        AddPad(type);
        Bindings bindings = Bind(sources);
        TestFinger finger = Press(690, 360);
        Press();
        // Move steps once and the values are read straight after it, so a source that lagged by a
        // frame would fail. With two pan fingers the midpoint goes from (665, 360) to (665, 385),
        // hence the 25.
        Move(finger, 690, 410);

        Assert.Equal(number, bindings.Number.Read(), 0.01f);
        Near.Equal(new Vector2(x, y), bindings.TwoAxis.Read(), 0.01f);
    }

    /// <summary>
    /// The finger goes from 100 above the centre to 100 right of it. For the wheel that is a
    /// quarter turn, and 90 of at most 180 degrees reads as 0.5.
    /// </summary>
    [Theory]
    [InlineData(
        "'$AnalogStick:movestick'",
        "'number': '$TouchDevice:movestick/y', 'twoAxis': '$TouchDevice:movestick'",
        0,
        1
    )]
    [InlineData("'$AnalogStick:$GamepadDPad'", "'number': '$TouchDevice:movestick/x', 'twoAxis': '$GamepadDPad'", 0, 1)]
    [InlineData(
        "{ '$type': 'SteeringWheel', 'maxAngle': 180 }",
        "'number': '$SteerMotion:pad', 'twoAxis': '$SteerMotion:pad'",
        0.5f,
        0.5f
    )]
    public void Sources_follow_a_finger_carried_from_the_top_to_the_right(
        string type,
        string sources,
        float number,
        float x
    )
    {
        // Binding comes before the control exists, so sources that name 'pad' must cope with an id
        // that turns up later.
        Bindings bindings = Bind(sources);
        AddPad(type);
        Move(Press(640, 460), 740, 360);
        World.Run(1);

        Assert.Equal(number, bindings.Number.Read(), 0.001f);
        Near.Equal(new Vector2(x, 0), bindings.TwoAxis.Read());
    }

    private void AddPad(string type) => Add($"'uniqueID': 'pad', 'controlType': {type}");

    /// <summary>
    /// Test data is written with apostrophes and turned into JSON here, so no value in it may
    /// contain an apostrophe of its own.
    /// </summary>
    private Bindings Bind(string fields) =>
        World.Spawn<Bindings>($"{{ 'components': [{{ '$type': 'Bindings', {fields} }}] }}".Replace('\'', '"'));

    private sealed class Bindings : Component
    {
        [Authored]
        public ButtonBinding Button { get; } = new();

        [Authored]
        public NumberBinding Number { get; } = new();

        [Authored]
        public TwoAxisBinding TwoAxis { get; } = new();

        protected override void OnEnable()
        {
            // The three bindings are started even when a test configures only one or two, so
            // StartUp must accept a binding without a source.
            Button.StartUp();
            Number.StartUp();
            TwoAxis.StartUp();
        }

        /// <summary>
        /// Only the button needs a call per frame to raise its notices; the other two are polled by
        /// the tests. The calls go on after a test has disposed of the binding.
        /// </summary>
        protected override void OnUpdate() => Button.Update();
    }
}
