/*
 * Measures the pose of the standard figure as it walks, jumps, crouches and wears its paints. Move
 * shifts the figure and tells the graph the same velocity, one frame of 1/120 s at a time, so that
 * the stride can be held against the ground covered. Soles gives the points under toes and heels
 * that the ground checks read. Each test first runs some frames, so that what it measures comes
 * from a graph already in motion.
 */
namespace Zorvane.Tests.FrameworkTests;

/// <summary>The shipped figure with its own clips and paints, measured at its bones.</summary>
public sealed class LocomotionTests : IDisposable
{
    private const float FRAME = 1f / 120f;

    private readonly TestWorld m_World = new();
    private readonly Skeleton m_Figure;
    private readonly AnimationGraph m_Graph;

    public LocomotionTests()
    {
        // The figure is turned by 30° so that its own directions differ from the world's; a mix-up
        // of the two would show in the slide.
        m_Figure = m_World.Spawn<Skeleton>("""{ "template": "characters/figure", "rotation": 30 }""");
        m_Graph = new AnimationGraph(m_Figure);
    }

    public void Dispose() => m_World.Dispose();

    [Theory]
    [InlineData(0f, 0.4f)]
    [InlineData(0f, 1.4f)]
    [InlineData(0f, 1.95f)]
    [InlineData(0f, 2.5f)]
    [InlineData(0f, 3.25f)]
    [InlineData(0f, 4f)]
    [InlineData(0f, 6f)]
    [InlineData(180f, 1.4f)]
    [InlineData(180f, 4f)]
    [InlineData(90f, 1f)]
    [InlineData(-90f, 4f)]
    [InlineData(45f, 1.4f)]
    [InlineData(-45f, 4f)]
    [InlineData(135f, 3f)]
    public void A_foot_on_the_ground_slides_by_only_a_small_share_of_the_speed(float heading, float speed)
    {
        Vector3 velocity =
            m_Figure.Transform.DirectionToWorld(Rotations.Euler(0f, heading, 0f).Rotate(Vectors.Forward)) * speed;
        // One second to get from standing into the full gait before anything is measured.
        Move(velocity, frames: 120);
        float slid = 0f;
        int contacts = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            Vector3[] before = Soles();
            Move(velocity);
            Vector3[] after = Soles();
            // The same index is read before and after the step, so that a heel is compared with
            // itself and never with a toe. Only the lowest point counts, as the other foot may be
            // swinging.
            int lowest = Array.IndexOf(after, after.MinBy(point => point.Y));
            Assert.True(after[lowest].Y > -0.02f, $"A foot sinks to {after[lowest].Y}.");
            if (before[lowest].Y < 0.005f && after[lowest].Y < 0.005f)
            {
                slid += (after[lowest] - before[lowest]).Horizontal().Length();
                contacts++;
            }
        }

        // The slide as a share of the way the body made during the contact frames. With 300
        // contacts at 4 m/s the body went 300 / 120 * 4 = 10 m, so a share of 5% allows 0.5 m of
        // sliding. Without contacts this is 0 / 0, which the count below reports before the share
        // is judged.
        float share = slid / (contacts * FRAME * speed);
        TestContext.Current.TestOutputHelper!.WriteLine(
            $"{heading}° at {speed} m/s: {share:P1} over {contacts} frames"
        );
        Assert.True(contacts > 120, $"The feet touch the ground in only {contacts} frames.");

        // A diagonal mixes two clips whose feet do not land at quite the same moment, and a creep mixes in the idle.
        Assert.InRange(share, 0f, heading % 90f == 0f && speed >= 1f ? 0.05f : 0.12f);
    }

    [Fact]
    public void A_jump_tucks_a_leg_and_the_landing_dips_and_recovers_without_a_jolt()
    {
        Move(Vector3.Zero, frames: 60);
        Transform head = m_Figure[Bone.Head]!;
        float standing = head.Position.Y;
        float highestFoot = 0f;
        // Feeds the speeds of a jump under 15 m/s²: from 6 down to -6 m/s in 0.8 s. The figure
        // itself is not moved, so the heights of foot and head come from the pose alone.
        for (float rise = 6f; rise > -6f; rise -= 15f * FRAME)
        {
            m_Graph.Update(Vectors.Up * rise, isGrounded: false, isDashing: false, FRAME);
            highestFoot = MathF.Max(highestFoot, m_Figure[Bone.LeftFoot]!.Position.Y);
        }

        // Starts with the last height in the air, so that the first frame on the ground is also
        // checked for a jolt.
        var heights = new List<float> { head.Position.Y };
        for (int frame = 0; frame < 90; frame++)
        {
            Move(Vector3.Zero);
            heights.Add(head.Position.Y);
        }

        Assert.True(highestFoot > 0.35f);
        Assert.True(heights.Min() < standing - 0.15f);
        Assert.Equal(standing, heights[^1], 0.03f);
        // No frame may move the head by more than 5 cm, which a landing pose that snapped in would
        // do.
        Assert.All(heights.Zip(heights.Skip(1)), step => Assert.Equal(step.First, step.Second, 0.05f));
    }

    [Fact]
    public void Feet_stay_on_the_ground_while_a_crouching_gesture_fades_in()
    {
        var crouch = Content.Parse<AnimationClip>("""{ "length": 1, "keys": { "shift": [0, -0.5, 0] } }""");
        m_Graph.Gestures.Play(crouch, null, AnimationBlend.Blend, new GestureSettings(1f, TransitionIn: 0.5f));

        // 30 frames are 0.25 s, half of the fade in, so about half of the 0.5 m shift has lowered
        // the hips. The soles must stay at 0 all the same, so the legs have to bend rather than
        // sink along with the hips.
        Move(Vector3.Zero, frames: 30);

        Assert.Equal(0.77f, m_Figure[Bone.Hips]!.Position.Y, 0.02f);
        Assert.All(Soles(), sole => Assert.Equal(0f, sole.Y, 0.01f));
    }

    [Fact]
    public void A_figure_overrides_one_paint_and_keeps_the_others()
    {
        SceneObject guard = m_World.Spawn(
            """{ "template": "characters/figure", "components": [{ "$type": "Palette", "paints": { "cloth": [1, 0, 0] } }] }"""
        );

        Color[] before = ColorsOfHips(m_Figure);
        Color[] after = ColorsOfHips(guard.Get<Skeleton>()!);

        // Takes the first mesh of the hips to be the one painted with cloth; the others must keep
        // the figure's colours.
        Assert.Equal(new Color(1f, 0f, 0f, 1f), after[0]);
        Assert.NotEqual(before[0], after[0]);
        Assert.Equal(before[1..], after[1..]);

        static Color[] ColorsOfHips(Skeleton figure) =>
            [.. figure[Bone.Hips]!.SceneObject.Get<Model>()!.BuildMeshes().Select(draw => draw.Color)];
    }

    [Fact]
    public void Walking_under_a_state_and_a_gesture_allocates_nothing()
    {
        var idle = Content.Load<AnimationClip>("clips/move/idle");
        m_Graph.States.Play(
            5,
            Content.Parse<StateChoice>("""{ "controller": "characters/locomotion" }"""),
            AnimationBlend.Blend,
            new StateSettings(0.1f, 0.1f)
        );
        m_Graph.Gestures.Play(
            idle,
            Content.Load<BodyMask>("masks/arms"),
            AnimationBlend.Blend,
            new GestureSettings(9f, UsesRootMotion: true)
        );
        // The first frames may allocate and are left out of the count. The state's fade of 0.1 s
        // lasts 12 frames, so its end still falls into the measured ones, and the gesture of 9 s
        // plays on beyond them.
        Move(new Vector3(1f, 0f, 2f), frames: 10);

        Allocated.Window start = Allocated.Start();
        Move(new Vector3(1f, 0f, 2f), frames: 200);

        Assert.Equal(0, Allocated.Since(start));
    }

    private void Move(Vector3 velocity, int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            m_Figure.Transform.Position += velocity * FRAME;
            m_Graph.Update(velocity, isGrounded: true, isDashing: false, FRAME);
        }
    }

    /// <summary>
    /// Always in the order left toe, left heel, right toe, right heel, so that an index means the
    /// same point from one call to the next. The points lie the ankle's height below the foot bone,
    /// in the bone's own space, and so tilt with the foot.
    /// </summary>
    private Vector3[] Soles() =>
        [
            .. from foot in new[] { Bone.LeftFoot, Bone.RightFoot }
            from reach in new[] { HumanoidRig.TOE_REACH, -HumanoidRig.HEEL_REACH }
            select m_Figure[foot]!.PointToWorld(new Vector3(0f, -HumanoidRig.ANKLE_HEIGHT, reach)),
        ];
}
