/*
 * Turns a steering wheel by circling a finger round it, then checks the angle, the motion sent to
 * movestick/x and the return to zero.
 */
namespace Zorvane.Tests.RavurirTests;

public sealed class SteeringWheelTests : TouchRig
{
    /// <summary>
    /// Motion is the angle over the maximum: 90 / 720 = 0.125, and 930 is clamped to 720, giving 1.
    /// With sensitivity 2, a sweep of 100 turns 200 of 400, so 0.5. The finger circles at a radius
    /// of 100, which a deadzone of 101 swallows.
    /// </summary>
    [Theory]
    [InlineData("", 90, 90, 0.125f)]
    [InlineData("", -90, -90, -0.125f)]
    [InlineData("", 930, 720, 1)]
    [InlineData("'sensitivity': 2, 'maxAngle': 400", 100, 200, 0.5f)]
    [InlineData("'canSnap': true", 70, 90, 0.125f)]
    [InlineData("'canSnap': true, 'snapAngle': 0", 90, 90, 0.125f)]
    [InlineData("'hasMaxAngle': false", 30, 30, 1)]
    [InlineData("'maxAngle': 0", 30, 0, 0)]
    [InlineData("'deadzone': 101", 90, 0, 0)]
    public void A_sweep_turns_the_wheel_and_letting_go_brings_the_device_back_to_exactly_zero(
        string fields,
        int sweep,
        float angle,
        float motion
    )
    {
        ControlTypeSteeringWheel wheel = AddWheel(fields);
        TestFinger finger = Sweep(sweep);
        World.Run(1);
        Assert.Equal(angle, wheel.SteerAngle, 0.1f);
        Assert.Equal(motion, wheel.SteerMotion, 0.001f);
        Assert.Equal(motion, Read<float>("movestick/x"), 0.001f);
        // Steering counts clockwise as positive while rotation about z runs the other way, hence
        // the minus sign.
        Near.Equal(Rotations.Euler(0, 0, -angle), wheel.Wheel.Transform.LocalRotation);

        Lift(finger);
        World.Run(3);
        Assert.Equal(0f, Read<float>("movestick/x"));
    }

    [Fact]
    public void Without_recentring_the_wheel_stays_until_that_is_switched_on_and_game_time_runs()
    {
        ControlTypeSteeringWheel wheel = AddWheel("'recenter': false");
        Lift(Sweep(90));
        World.Run(1);
        // With game time stopped, switching recentring on must not move the wheel yet.
        FrameClock.TimeScale = 0f;
        wheel.Recenter = true;
        World.Run(1);
        Assert.Equal(90f, wheel.SteerAngle, 0.1f);

        FrameClock.TimeScale = 1f;
        World.Run(3);
        Assert.Equal(0f, wheel.SteerAngle);
    }

    private ControlTypeSteeringWheel AddWheel(string fields) =>
        Add<ControlTypeSteeringWheel>("SteeringWheel", $"'inputSimulate': 'movestick/x', {fields}");

    /// <summary>Clockwise from the top, 100 from the centre.</summary>
    private TestFinger Sweep(int degrees)
    {
        TestFinger finger = Press(640, 460);
        // Steps of 10 degrees let the wheel add up more than a full turn; a sweep that is no
        // multiple of 10 would lose its remainder.
        for (int turned = 10; turned <= Math.Abs(degrees); turned += 10)
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(turned * Math.Sign(degrees)));
            Move(finger, 640 + 100 * sin, 360 + 100 * cos);
        }
        return finger;
    }
}
