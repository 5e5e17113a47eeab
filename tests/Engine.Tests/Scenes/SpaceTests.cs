/*
 * Checks the engine's spatial and scalar maths against worked values: Euler angles and look
 * rotations, transforms under a parent, smooth damping and easing curves. The rotation round trip
 * runs on random angles from s_Angles, the rest on fixed numbers. Only the parenting test needs a
 * TestWorld, which it makes and disposes itself.
 */
using CsCheck;

namespace Zorvane.Tests.EngineTests;

public sealed class SpaceTests
{
    private static readonly Gen<Vector3> s_Angles = Gen.Select(
        Gen.Float[-180f, 180f],
        Gen.Float[-180f, 180f],
        Gen.Float[-180f, 180f],
        (x, y, z) => new Vector3(x, y, z)
    );

    [Fact]
    public void Yaw_turns_forward_to_right_and_pitch_looks_down()
    {
        Near.Equal(Vectors.Right, Rotations.Euler(0, 90, 0).Rotate(Vectors.Forward));
        Near.Equal(Vectors.Down, Rotations.Euler(90, 0, 0).Rotate(Vectors.Forward));
        // Euler(x, y, z) is yaw times pitch times roll; quaternion products do not commute, so
        // another order would give another rotation.
        Near.Equal(
            Rotations.Euler(0, 30, 0) * Rotations.Euler(20, 0, 0) * Rotations.Euler(0, 0, 10),
            Rotations.Euler(20, 30, 10)
        );
        // Angles come back from 0 up to 360: -30 reads as 330 and -90 as 270.
        Near.Equal(new Vector3(330, 270, 0), Rotations.Euler(-30, -90, 0).ToEuler(), 0.01f);
    }

    [Fact]
    public void Euler_angles_and_look_rotations_give_back_the_rotation_they_came_from() =>
        s_Angles.Sample(
            angles =>
            {
                // Rotations are compared, not angles, because different angles can give the same
                // rotation: (x, y, z) turns like (180 - x, y + 180, z + 180).
                Quaternion rotation = Rotations.Euler(angles);
                Near.Equal(rotation, Rotations.Euler(rotation.ToEuler()));
                Near.Equal(rotation, Rotations.Look(rotation.Rotate(Vectors.Forward), rotation.Rotate(Vectors.Up)));
            },
            iter: 2000
        );

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_world_pose_when_it_leaves()
    {
        using TestWorld world = new();
        Transform parent = world
            .Spawn(
                """{ "position": [1, 0, 0], "rotation": 90, "scale": [1, 1, 2], "children": [{ "name": "Child", "position": [0, 0, 1] }] }"""
            )
            .Transform;
        Transform child = world.Find("Child").Transform;
        // The child's 1 along z is doubled by the parent's scale, turned by 90 degrees on to x,
        // then added to the parent's 1: 3.
        Near.Equal(new Vector3(3, 0, 0), child.Position);

        parent.Position += Vectors.Up;
        Near.Equal(new Vector3(1, 2, 3), child.PointToLocal(child.PointToWorld(new Vector3(1, 2, 3))));
        // Without a parent, the child's own scale has to take up the parent's (1, 1, 2) for its
        // world pose to stay.
        child.SetParent(null);

        Near.Equal(new Vector3(3, 1, 0), child.Position);
        Near.Equal(Vectors.Right, child.Forward);
        Near.Equal(new Vector3(1, 1, 2), child.LocalScale);
    }

    [Fact]
    public void Smooth_damping_stands_still_without_time_snaps_without_smoothing_and_never_overshoots()
    {
        float velocity = 0f;
        Assert.Equal(1f, Scalars.SmoothDamp(1f, 5f, ref velocity, 0.2f, 0f));
        Assert.Equal(5f, Scalars.SmoothDamp(1f, 5f, ref velocity, 0f, 0.016f));
        // At this speed a step of 0.1 seconds would run far past 5, so a result of exactly 5 shows
        // the stop at the target.
        velocity = 1000f;
        Assert.Equal(5f, Scalars.SmoothDamp(1f, 5f, ref velocity, 0.2f, 0.1f));
    }

    /// <summary>
    /// QuadOut at 1.55 gives 1.55 * 0.45 = 0.6975, so input above 1 is not clamped. CubicOutIn at
    /// 0.25 is halfway through its "out" half: (1 - 0.5³) / 2 = 0.4375.
    /// </summary>
    [Theory]
    [InlineData(Easing.QuadOut, 1.55f, 0.6975f)]
    [InlineData(Easing.QuadInOut, 0.25f, 0.125f)]
    [InlineData(Easing.CubicOutIn, 0.25f, 0.4375f)]
    [InlineData(Easing.BackIn, 0.5f, -0.0877f)]
    [InlineData(Easing.BounceOut, 0.5f, 0.7656f)]
    [InlineData(Easing.ElasticOut, 0.5f, 1.0156f)]
    public void Easings_follow_the_standard_equations(Easing easing, float t, float expected) =>
        Assert.Equal(expected, easing.Evaluate(t), 0.0002f);
}
