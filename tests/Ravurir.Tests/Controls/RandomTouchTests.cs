/*
 * Stresses overlapping touch controls spawned from one scene description. Play drives a run from a
 * seed: it mixes touches, moves, lifts, focus changes and frames, while event handlers switch
 * controls off and on in the middle of their own events. After each action the virtual devices
 * must hold finite numbers, and once the last finger is gone everything must come back to rest. A
 * second test plays two fingers on the same scene and counts allocations.
 */
namespace Zorvane.Tests.RavurirTests;

/// <summary>Every kind of control at once, under hands and hardware that do everything wrong.</summary>
public sealed class RandomTouchTests
{
    private const string CONTROLS = """
        { "components": ["Canvas"], "children": [
          { "name": "Cancel", "components": [{ "$type": "TouchControl", "interactable": false, "touchableArea": "$QuarterScreen:TopRight", "controlType": "$SwipePad" }] },
          { "components": [{ "$type": "TouchControl", "touchableArea": "$HalfScreen", "controlType": "$PushButton:jump" }] },
          { "components": [{ "$type": "TouchControl", "touchableArea": { "$type": "Circle", "radius": 300, "autoPress": true, "autoPressOption": "AllowSharedFinger", "autoRelease": true },
            "controlType": { "$type": "PushButton", "inputSimulate": "jump", "inputExecution": "PressPulse" } }] },
          { "components": [{ "$type": "TouchControl", "touchableArea": "$QuarterScreen", "controlType": { "$type": "SkillButton", "inputSimulate": "$Key:E", "cooldown": 0.1 } }] },
          { "components": [{ "$type": "TouchControl", "touchableArea": "$FullScreen",
            "controlType": { "$type": "SkillButton", "inputSimulate": "crouch", "inputExecution": "PressPulse", "cooldown": 0.1 } }] },
          { "components": [{ "$type": "UiRect", "size": 500 }, { "$type": "TouchControl", "touchableArea": { "multiTouch": false },
            "controlType": { "$type": "AnalogStick", "inputSimulate": "movestick", "sDynamic": true, "sConstrain": false } }] },
          { "components": [{ "$type": "TouchControl", "touchableArea": "$HalfScreen:Right", "controlType": { "$type": "SkillStick",
            "inputSimulate": "$GamepadRightStick", "buttonSimulate": "attack", "cooldown": 0.1, "cancellation": "@Cancel" } }] },
          { "components": [{ "$type": "TouchControl", "touchableArea": "$Circle:300", "controlType": "$SteeringWheel:$GamepadLeftStickX" }] },
          { "components": [{ "$type": "TouchControl", "touchableArea": "$FullScreen",
            "controlType": { "$type": "SwipePad", "continuous": true, "directions": { "fingers": -1, "inputSimulate": "sprint" } } }] },
          { "components": [{ "$type": "TouchControl", "touchableArea": "$FullScreen", "controlType": { "$type": "GesturePad",
            "panInputSimulate": "lookdelta", "pinchInputSimulate": "zoomdelta/y", "twistInputSimulate": "$MouseScrollY" } }] },
          { "components": [{ "$type": "TouchControl", "touchableArea": "$FullScreen",
            "controlType": { "$type": "InteractionPad", "tapInputSimulate": "interact", "holdInputSimulate": "$MouseButton" } }] }
        ] }
        """;

    [Fact]
    public void Nothing_throws_and_nothing_stays_held_once_every_finger_is_up()
    {
        // A failed assertion names its seed, so that run can be replayed by calling Play with the
        // number.
        for (int seed = 0; seed < 150; seed++)
            Play(seed);
    }

    [Fact]
    public void Frames_with_resting_or_moving_fingers_allocate_nothing()
    {
        using TestWorld world = new();
        world.Spawn(CONTROLS);
        TestInput hands = new();
        hands.Touch(700, 300);
        TestFinger moving = hands.Touch(500, 300);
        long allocated = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            moving.MoveBy(frame % 2 == 0 ? 5 : -5, 0);
            // Up to frame 59 the sum is overwritten, which drops what warming up allocates; the
            // total covers frames 59 to 119.
            allocated = (frame < 60 ? 0 : allocated) + world.AllocatedOver(1);
        }
        Assert.Equal(0, allocated);
    }

    private static void Play(int seed)
    {
        // The event handlers draw from this same generator, so adding or removing a draw changes
        // what a seed plays.
        Random random = new(seed);
        using TestWorld world = new();
        List<DevuvorIdedazi> controls = [];
        world.Spawn(CONTROLS).GetAllInChildren(controls);
        TestInput hands = new();
        List<TestFinger> fingers = [];

        foreach (DevuvorIdedazi control in controls)
        {
            control.TouchableArea.interaction.EventPress += _ => Sometimes(control);
            control.TouchableArea.interaction.EventTap += () => Sometimes(control);
            control.TouchableArea.interaction.EventRelease += _ => Sometimes(control);
            (control.ControlType as ISkillType)?.EventActivateSkill += () => Sometimes(control);
            (control.ControlType as ControlTypeGesturePad)?.EventPan += _ => Sometimes(control);
        }

        for (int step = 0; step < 300; step++)
        {
            TestFinger? finger = fingers.Count > 0 ? fingers[random.Next(fingers.Count)] : null;
            // Of the 20 values, 3 touch, 5 move, 3 end a finger and 1 meddles. Values 11 and 12
            // pass their guard one time in three and otherwise fall through with the rest to a
            // frame step, so several actions can pile up between two frames.
            Action action = random.Next(20) switch
            {
                < 3 => () => fingers.Add(hands.Touch(Coordinate(1280), Coordinate(720))),
                < 8 => () => finger?.MoveTo(Coordinate(1280), Coordinate(720)),
                < 11 => () => End(finger),
                11 when random.Next(3) == 0 => () => finger?.ListTwice(),
                12 when random.Next(3) == 0 => () => EngineLoop.SetFocus(!EngineLoop.HasFocus),
                13 => () => Meddle(controls[random.Next(controls.Count)]),
                _ => () => world.Step(),
            };
            action();
            // Coordinate feeds in infinities and NaN, and none of them may reach a virtual device.
            Assert.All(
                Numbers(),
                number => Assert.True(float.IsFinite(number.Value), $"Seed {seed}: {number} is {number.Value}")
            );
        }

        // End removes the finger it is given, so the list shrinks on each pass and the loop
        // finishes.
        while (fingers.Count > 0)
            End(fingers[0]);
        // Gives cooldowns and the recentring wheel time to run out before anything is judged
        // stuck.
        world.Run(3);
        foreach (DevuvorIdedazi control in controls)
        {
            // The negated patterns let a control pass when it is no button or no stick at all; one
            // that is fails if it still has a value.
            bool isAtRest =
                control.TouchableArea is { fingerCount: 0, interaction.IsBegun: false }
                && control.ControlType is not IButtonType { Value: not 0f }
                && (control.ControlType is not IStickType stick || stick.StickMotion == Vector2.Zero);
            Assert.True(isAtRest, $"Seed {seed}: the {control.ControlType.GetType().Name} is stuck");
        }
        Assert.All(Numbers(), number => Assert.True(number.IsAtDefault, $"Seed {seed}: {number} is stuck"));

        // Three draws in 30 are not finite; the others run from 50 below zero to 49 beyond the
        // size, so some touches lie off the screen.
        float Coordinate(int size) =>
            random.Next(30) switch
            {
                0 => float.PositiveInfinity,
                1 => float.NegativeInfinity,
                2 => float.NaN,
                _ => random.Next(-50, size + 50),
            };

        void End(TestFinger? finger)
        {
            if (finger == null || !fingers.Remove(finger))
                return;
            if (random.Next(4) == 0)
                finger.Cancel();
            else
                finger.Lift();
        }

        void Sometimes(DevuvorIdedazi control)
        {
            // Meddling can raise more of these events, since disabling a control releases its
            // touches, and the low odds keep such nesting short.
            if (random.Next(12) == 0)
                Meddle(control);
        }

        void Meddle(DevuvorIdedazi control)
        {
            var skill = control.ControlType as ISkillType;
            // Half of the draws switch the control back on, so it rarely stays off for long; the
            // two skill actions do nothing on a control without a skill.
            Action action = random.Next(8) switch
            {
                0 => () => control.Enabled = false,
                1 => () => control.Interactable = false,
                2 => () => skill?.IsUsable = !skill.IsUsable,
                3 => () => skill?.StartCooldown(force: true),
                _ => () => (control.Enabled, control.Interactable) = (true, true),
            };
            action();
        }
    }

    /// <summary>
    /// Reads the global device list anew on each call, so devices that came or went since the last
    /// check are taken into account.
    /// </summary>
    private static IEnumerable<DeviceControl<float>> Numbers() =>
        InputDevices
            .All.Where(device => device.IsVirtual)
            .SelectMany(device => device.Controls)
            .OfType<DeviceControl<float>>();
}
