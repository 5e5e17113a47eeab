/*
 * Checks animation clips written as JSON by sampling them at chosen times and comparing where the
 * bones end up. Most tests build a clip through `Clip` or `Content.Parse`, read one bone with
 * `Locate`, and compare points with `AssertNear`; root motion is read from the clip itself. Clips
 * that name a source or a pose library need that file put into `m_World` first, because the name
 * is looked up in its content. The last test covers the curve type alone.
 */
namespace Zorvane.Tests.EngineTests;

public sealed class AnimationClipTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    [Theory]
    [InlineData(0.3f, 1.2f, 0.4f, 0f, 1f, 1f)]
    [InlineData(-0.2f, 1.1f, 0.3f, -1f, 0f, 0f)]
    [InlineData(0.3f, 1.8f, -0.1f, 0f, -0.3f, -1f)]
    public void A_placed_hand_is_where_it_was_put_and_aims_its_blade_on_a_twisted_body(
        float x,
        float y,
        float z,
        float aimX,
        float aimY,
        float aimZ
    )
    {
        // The invariant culture keeps the decimal point. Under a culture with decimal commas, 0.3
        // would be written as 0,3 and split into two array entries.
        AnimationClip clip = Clip(
            FormattableString.Invariant(
                $$"""{ "shift": [0, -0.1, 0], "hips": [10, 20, 0], "chest": [0, -15, 5], "rightHand": { "at": [{{x}}, {{y}}, {{z}}], "aim": [{{aimX}}, {{aimY}}, {{aimZ}}] } }"""
            )
        );

        (Vector3 position, Quaternion rotation) = Locate(clip, 0f, Bone.RightHand);

        AssertNear(new Vector3(x, y, z), position);
        // The aims are not all of unit length: (0, 1, 1) has to become about (0, 0.707, 0.707)
        // before it can match a rotated unit vector.
        AssertNear(new Vector3(aimX, aimY, aimZ).Normalized(), rotation.Rotate(Vectors.Forward));
    }

    [Fact]
    public void A_goal_out_of_reach_stretches_the_limb_towards_it_and_a_crouch_bends_the_knees_forwards()
    {
        AnimationClip clip = Clip("""{ "shift": [0, -0.3, 0], "leftHand": [-0.24, 1.2, 5] }""");

        // The expected hand keeps the goal's x and y, and only the distance gives way: z comes
        // back from 5 to 0.65.
        AssertNear(new Vector3(-0.24f, 1.2f, 0.65f), Locate(clip, 0f, Bone.LeftHand).Position);
        // The hips sink by 0.3 while the foot stays at ankle height, so the leg has to fold. The
        // next check sees that the shin moves forwards, since a knee bent backwards would reach
        // the same foot.
        AssertNear(new Vector3(0.12f, HumanoidRig.ANKLE_HEIGHT, 0f), Locate(clip, 0f, Bone.RightFoot).Position);
        Assert.True(Locate(clip, 0f, Bone.RightShin).Position.Z > 0.25f);
    }

    [Fact]
    public void Keys_carry_over_what_they_leave_out_and_a_named_key_undoes_all_since()
    {
        AnimationClip clip = Clip(
            """
            { "name": "start", "head": [0, 40, 0] },
            { "time": 1, "chest": [0, 20, 0], "ease": "QuadIn" },
            { "time": 2, "pose": "start", "mirror": true }
            """
        );

        float[] headings =
        [
            .. new[] { 0.5f, 1f, 2f, 9f }.Select(time => Locate(clip, time, Bone.Head).Rotation.ToEuler().Y),
        ];

        // At 1 the head's 40 is carried over and the chest adds 20, which makes 60. Halfway there
        // QuadIn has done 0.5 * 0.5 = 0.25 of the way, so 40 + 5 = 45. At 2 the pose "start" drops
        // the chest's turn and the mirror makes 40 into -40, read as 320. Time 9 lies past the
        // last key and holds it.
        Assert.Equal([45f, 60f, 320f, 320f], headings, (a, b) => MathF.Abs(a - b) < 0.1f);
    }

    [Fact]
    public void A_planted_foot_and_a_pinned_hand_stay_in_the_world_while_the_root_moves_and_turns()
    {
        AnimationClip clip = Clip(
            """
            { "shift": [0, -0.2, 0], "leftFoot": [-0.1, 0, 0.2], "leftHand": { "at": [-0.2, 1.2, 0.5], "pinned": true }, "rightHand": [0.3, 1.1, 0.3] },
            { "time": 0.4, "root": [0, 0, 0.1], "turn": 10 },
            { "time": 1, "root": [0, 0, 0.4], "turn": 40 }
            """
        );

        // Steps of 0.07 fall mostly between the keys, where a foot that is right at the keys alone
        // would be seen to slide.
        for (float time = 0f; time <= 1f; time += 0.07f)
        {
            RootMotion root = clip.MotionBetween(0f, time);
            // `Locate` answers relative to the moving root, so the root's motion so far is applied
            // to get a place in the world. The left foot and the pinned hand must stay put there,
            // while the unpinned right hand is compared without it and travels with the body.
            AssertNear(new Vector3(-0.1f, 0.09f, 0.2f), root.PointToGround(Locate(clip, time, Bone.LeftFoot).Position));
            AssertNear(new Vector3(-0.2f, 1.2f, 0.5f), root.PointToGround(Locate(clip, time, Bone.LeftHand).Position));
            AssertNear(new Vector3(0.3f, 1.1f, 0.3f), Locate(clip, time, Bone.RightHand).Position);
        }
    }

    [Fact]
    public void Root_motion_adds_up_across_loops_and_derived_clips_mirror_and_reverse_it()
    {
        m_World.With(
            "step",
            """{ "$type": "AnimationClip", "length": 1, "loop": true, "travel": [1, 0, 2], "keys": [{ "leftElbow": 90 }] }"""
        );
        var mirrored = Content.Parse<AnimationClip>("""{ "source": "step", "mirror": true }""");
        var reversed = Content.Parse<AnimationClip>("""{ "source": "step", "reverse": true, "length": 2 }""");

        // From 0.75 to 3.25 are 2.5 loops of one second, so 2.5 * (1, 0, 2) = (2.5, 0, 5).
        AssertNear(
            new Vector3(2.5f, 0f, 5f),
            Content.Load<AnimationClip>("step").MotionBetween(0.75f, 3.25f).Translation
        );
        AssertNear(new Vector3(-1f, 0f, 2f), mirrored.TotalMotion.Translation);
        // At length 2 the three seconds are 1.5 loops, each going backwards by (1, 0, 2).
        AssertNear(new Vector3(-1.5f, 0f, -3f), reversed.MotionBetween(0.5f, 3.5f).Translation);
        Assert.True(Locate(mirrored, 0f, Bone.RightHand).Position.Z > 0.3f);
    }

    [Fact]
    public void A_held_pose_takes_only_its_masked_bones_and_leaves_the_source_alone()
    {
        m_World.With("still", """{ "$type": "AnimationClip", "length": 1 }""");
        var still = Content.Load<AnimationClip>("still");
        var carrying = Content.Parse<AnimationClip>(
            """
            { "source": "still",
              "hold": { "clip": { "keys": [{ "leftElbow": 90, "rightElbow": 90 }] }, "mask": { "include": ["RightUpperArm"] } } }
            """
        );

        // The held clip bends both elbows, but the mask names the right upper arm alone. The right
        // hand must come forwards, so the mask reaches the arm below the named bone, and the left
        // must hang as before.
        Assert.True(Locate(carrying, 0.5f, Bone.RightHand).Position.Z > 0.3f);
        Assert.True(Locate(carrying, 0.5f, Bone.LeftHand).Position.Z < 0.1f);
        Assert.True(Locate(still, 0.5f, Bone.RightHand).Position.Z < 0.1f);
    }

    [Fact]
    public void Clips_share_the_poses_of_a_library()
    {
        m_World.With(
            "poses",
            """{ "$type": "PoseLibrary", "poses": [{ "name": "low", "shift": [0, -0.2, 0] }, { "name": "reach", "pose": "low", "leftHand": [-0.2, 1, 0.4] }] }"""
        );
        var clip = Content.Parse<AnimationClip>(
            """{ "poses": "poses", "keys": { "pose": "reach", "mirror": true } }"""
        );

        // "reach" builds on "low", so the hips are still 0.2 lower, and the mirror hands the left
        // hand's goal to the right hand with x turned from -0.2 to 0.2.
        AssertNear(new Vector3(0.2f, 1f, 0.4f), Locate(clip, 0f, Bone.RightHand).Position);
        AssertNear(new Vector3(0f, 0.82f, 0f), Locate(clip, 0f, Bone.Hips).Position);
    }

    [Theory]
    [InlineData("""{ "keys": [{ "time": 0.1 }] }""", "first key")]
    [InlineData("""{ "keys": [{}, { "time": 1 }, { "time": 1 }] }""", "Key 2")]
    [InlineData("""{ "loop": true, "keys": [{}, { "time": 1 }] }""", "looping")]
    [InlineData("""{ "symmetric": true, "length": 1, "keys": [{}, { "time": 0.5 }] }""", "symmetric")]
    [InlineData("""{ "length": 0.5, "keys": [{}, { "time": 1 }] }""", "beyond")]
    [InlineData("""{ "source": "ring" }""", "own source")]
    [InlineData("""{ "length": 1e9 }""", "length")]
    [InlineData("""{ "keys": [{ "name": "guard" }, { "time": 1, "pose": "gaurd" }] }""", "guard")]
    public void A_clip_that_cannot_be_played_says_why(string json, string expected)
    {
        // A clip whose source is itself, for the row that names "ring". The other rows do not
        // touch it.
        m_World.With("ring", """{ "$type": "AnimationClip", "source": "ring" }""");

        // Keys are counted from zero, so "Key 2" is the third one, which repeats the time 1. The
        // last row writes "gaurd" and expects "guard", which can only come from the message
        // offering the right name.
        Assert.Contains(expected, Assert.Throws<ContentException>(() => Content.Parse<AnimationClip>(json)).Message);
    }

    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(1f, 0.2375f)]
    [InlineData(3f, 0.1f)]
    public void A_curve_scales_its_tangents_by_the_segment_and_holds_its_ends(float time, float expected)
    {
        var curve = Content.Parse<AnimationCurve>(
            """[{ "time": 2, "value": 0.1 }, { "time": 0, "value": 1, "outTangent": -1.25 }]"""
        );

        // The keys are written out of order and must be sorted first. At time 1, halfway through a
        // segment 2 long, the tangent counts as -1.25 * 2 = -2.5, so the value is 0.5 * 1 + 0.125
        // * -2.5 + 0.5 * 0.1 = 0.2375. Times before 0 and after 2 give the end values 1 and 0.1.
        Assert.Equal(expected, curve.Evaluate(time), 1e-5f);
    }

    private static AnimationClip Clip(string keys) => Content.Parse<AnimationClip>($$"""{ "keys": [{{keys}}] }""");

    private static (Vector3 Position, Quaternion Rotation) Locate(AnimationClip clip, float time, Bone bone)
    {
        clip.Sample(time, out Pose pose);
        return pose.Locate(bone);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.003f, $"Expected {expected}, but it is {actual}.");
}
