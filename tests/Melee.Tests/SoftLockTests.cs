/*
 * Checks a camera shot that orbits the point between the player and the primary target. The
 * constructor spawns the shot and a camera that shows it; tests then place a foe, geometry or
 * stick input, step the world and inspect either the shot's own pose or that of the real camera.
 * The two are kept apart on purpose: framing is read from the shot, while collision and blending
 * are read from the camera.
 */
using Zorvane.Runtime.Melee;

namespace Zorvane.Tests.MeleeTests;

public sealed class SoftLockTests : MeleeFixture
{
    private readonly CameraShot m_Shot;

    public SoftLockTests()
    {
        m_Shot = World.Spawn<CameraShot>(
            """{ "name": "Lock", "components": [{ "$type": "CameraShot", "shotType": "$SoftLock" }] }"""
        );
        World.Spawn("""{ "position": [0, 1.5, -3], "components": [{ "$type": "ShotCamera", "shot": "@Lock" }] }""");
        World.Step();
    }

    private ShotSystemSoftLock Orbit => m_Shot.ShotType.FindSystem<ShotSystemSoftLock>()!;

    /// <summary>
    /// A foe 4 metres straight ahead shows no gap on screen, so the shot stays 3 back from the
    /// middle and 0.5 above it. At 2 metres to the side it is 4.5 back and 1.5 up, at 9 metres 6
    /// back and 2.5 up.
    /// </summary>
    [Theory]
    [InlineData("[2, 1, 0]", 1f, 2.5f, -4.5f)]
    [InlineData("[9, 1, 0]", 4.5f, 3.5f, -6f)]
    [InlineData("[0, 1, 4]", 0f, 1.5f, -1f)]
    public void The_shot_looks_between_the_fighters_and_backs_away_as_they_part_on_screen(
        string foe,
        float x,
        float y,
        float z
    )
    {
        Hero.Combat.Targets.Primary = AddFoe(foe).SceneObject;
        // The shot approaches its place gradually, so it is given five seconds to settle.
        World.Run(5);

        Near.Equal(new Vector3(x, y, z), m_Shot.Transform.Position, 0.05f);
        Vector3 middle = (Hero.Position + Hero.Combat.Targets.Primary.Transform.Position) / 2f;
        Near.Equal((middle - m_Shot.Transform.Position).Normalized(), m_Shot.Transform.Forward, 0.001f);
        Assert.Equal(["Hero", "Foe"], m_Shot.ShotType.Ignore.Select(transform => transform?.SceneObject.Name));
    }

    /// <summary>
    /// The line from the shot's focus, between the fighters, to where the camera would stand runs through the player, so a
    /// high wall close behind him would bring the lens into him: it takes another view of the two instead.
    /// </summary>
    [Fact]
    public void With_the_player_s_back_to_a_wall_the_lens_never_lies_inside_him()
    {
        // The wall spans z from -0.7 to -0.5, so its near face is the -0.5 that the camera may not
        // pass.
        Block("[0, 4, -0.6]", "[20, 9, 0.2]");
        Hero.Combat.Targets.Primary = AddFoe("[0, 1, 4]").SceneObject;
        Transform camera = MainCamera.SceneObject!.Transform;
        float nearest = float.MaxValue;
        for (int frame = 0; frame < 2 * 64; frame++)
        {
            World.Step();
            // Half the height less the radius leads from the capsule's middle to the centre of
            // either cap. The distance to that segment less the radius is the gap to the player's
            // surface, negative if the lens is inside.
            float axis = Hero.Motion.Height * 0.5f - Hero.Motion.Radius;
            Vector3 onAxis = Vectors.ClosestPointOnSegment(
                camera.Position,
                Hero.Position - Vectors.Up * axis,
                Hero.Position + Vectors.Up * axis
            );
            if (frame > 1)
                nearest = MathF.Min(nearest, Vector3.Distance(camera.Position, onAxis) - Hero.Motion.Radius);
        }

        // The upper bound also fails the test if no frame was measured, since nearest would still
        // be float.MaxValue.
        Assert.InRange(nearest, 0.1f, 9f);
        Assert.True(camera.Position.Z > -0.5f, $"The camera went through the wall to {camera.Position}.");
    }

    /// <summary>
    /// The focus lies between the fighters, here inside a cart that stands between them: from there no sweep meets the
    /// cart, and the camera stood inside it. The camera keeps out of it, seen from the hero's side.
    /// </summary>
    [Fact]
    public void A_focus_between_the_fighters_inside_something_keeps_the_camera_out_of_it()
    {
        // The box covers x 1 to 3, y 0 to 3 and z -6 to 0.5, so the focus at (2, 1, 0) lies inside
        // it, as does the usual camera place behind that focus.
        Collider cart = World
            .Spawn("""{ "position": [2, 1.5, -2.75], "scale": [2, 3, 6.5], "components": ["BoxCollider"] }""")
            .Get<Collider>()!;
        Hero.Combat.Targets.Primary = AddFoe("[4, 1, 0]").SceneObject;
        Transform camera = MainCamera.Get<ShotCamera>()!.Transform;
        for (int frame = 0; frame < 300; frame++)
        {
            World.Step();
            Assert.True(
                Vector3.Distance(cart.Shape.ClosestPoint(camera.Position), camera.Position) > 0.05f,
                $"Frame {frame}: the camera at {camera.Position} lies in the cart."
            );
        }
    }

    [Fact]
    public void The_stick_orbits_within_the_pitch_limit_and_not_while_time_stands_still()
    {
        new TestInput().TiltRightStick(0.6f, -0.8f);
        World.Run(0.5);
        Assert.Equal(54f, Orbit.Yaw, 0.5f);
        // The pitch is compared exactly because it rests on its limit, while the yaw of 54 degrees
        // builds up frame by frame and needs a tolerance.
        Assert.Equal(30f, Orbit.Pitch);

        // The stick stays tilted, so only the stopped clock can keep the shot still.
        FrameClock.TimeScale = 0f;
        Vector3 before = m_Shot.Transform.Position;
        World.Run(0.5);
        Assert.Equal(before, m_Shot.Transform.Position);
    }

    [Fact]
    public void The_yaw_takes_the_shorter_way_round()
    {
        Orbit.SetDirection(Rotations.Euler(-4f, 5f, 0f).Rotate(Vectors.Forward));
        ((ShotTypeSoftLock)m_Shot.ShotType).AddRotation(0f, -15f);
        for (int frame = 0; frame < 120; frame++)
        {
            World.Step();
            // From 5 degrees, a turn of -15 ends at -10. The short way stays between those two,
            // while the long way would leave the range at once. The final yaw reads 350, the same
            // direction.
            Assert.InRange(Scalars.AngleBetween(0f, m_Shot.Transform.EulerAngles.Y), -10.01f, 5f);
        }

        Near.Equal(new Vector2(-4f, 350f), new Vector2(Orbit.Pitch, Orbit.Yaw), 0.01f);
    }

    [Fact]
    public void The_shot_takes_over_from_where_the_camera_stands()
    {
        // This place is 3 metres from a point half a metre above the hero, at a pitch of 20 and a
        // yaw of 70, well away from where the soft lock has stood so far.
        Vector3 place = Hero.Position + Vectors.Up * 0.5f + Rotations.Euler(20f, 70f, 0f).Rotate(Vectors.Backward) * 3f;
        var other = World.Spawn<CameraShot>("""{ "components": ["CameraShot"] }""");
        other.Transform.SetPose(place, Rotations.Euler(20f, 70f, 0f));
        ShotCamera camera = MainCamera.Get<ShotCamera>()!;
        camera.ChangeShot(other);
        World.Step(2);

        // The soft lock must adopt the camera's present direction on activation; if it kept its
        // old one, the camera would leave this place.
        camera.ChangeShot(m_Shot);
        World.Step(2);
        Near.Equal(place, camera.Transform.Position, 0.03f);
    }
}
