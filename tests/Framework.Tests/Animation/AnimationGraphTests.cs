/*
 * Tests the animation graph on a skeleton that has nothing else to move it: gestures, layered
 * states, masks, root motion and wall controllers. The constructor gives every test its own world,
 * skeleton and graph; the test plays clips through Play, Enter or the graph itself, and time
 * passes only as Update is called in steps of 0.01 s. Run and AssertHeadAfter go on from where the
 * last call stopped, so the seconds in a test add up. The yaw of the head then tells the blend: a
 * 40° clip at half weight reads 20°.
 */
namespace Zorvane.Tests.FrameworkTests;

/// <summary>Every clip here turns the head to an angle of its own, so the head tells what plays and how strongly.</summary>
public sealed class AnimationGraphTests : IDisposable
{
    private const float FRAME = 0.01f;

    private readonly TestWorld m_World = new();
    private readonly Skeleton m_Skeleton;
    private readonly AnimationGraph m_Graph;

    public AnimationGraphTests()
    {
        // Locomotion is null so that no walking or idling clip lies beneath: the head stays at 0°
        // until a test plays something.
        m_Skeleton = m_World.Spawn<Skeleton>(
            """{ "template": "characters/figure", "components": [{ "$type": "Skeleton", "locomotion": null }] }"""
        );
        m_Graph = new AnimationGraph(m_Skeleton);
    }

    private float Head => Scalars.AngleBetween(0f, m_Skeleton[Bone.Head]!.LocalEulerAngles.Y);

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// The delay ends at 0.2 s, so 0.3 s is half way through the fade in (20°) and 0.4 s its end
    /// (40°), with 0.2 s of the clip played. At double speed the next 0.35 s play 0.7 s more, which
    /// leaves 0.1 s of the clip, or 0.05 s of real time. That is half of the 0.1 s fade out, hence
    /// 20° again: fades count real seconds, not the clip's.
    /// </summary>
    [Fact]
    public void A_gesture_waits_fades_in_follows_its_speed_and_fades_out_by_its_end()
    {
        AnimationClip clip = Looking(40);
        Task gesture = Play(clip, new GestureSettings(1f, Delay: 0.2f, TransitionIn: 0.2f, TransitionOut: 0.1f));

        AssertHeadAfter(0.19f, 0f);
        AssertHeadAfter(0.11f, 20f);
        AssertHeadAfter(0.1f, 40f);
        m_Graph.Gestures.SetSpeed(clip, 2f);
        AssertHeadAfter(0.35f, 20f);
        Assert.False(gesture.IsCompleted);
        AssertHeadAfter(0.06f, 0f);
        Assert.True(gesture.IsCompleted);
        // Without a clip there is nothing to wait for, so the task comes back completed and a
        // caller that awaits it is not held up.
        Assert.True(Play(null, new GestureSettings(1f)).IsCompleted);
    }

    /// <summary>
    /// Half way through the 0.2 s fade the head must read 50°, the middle of 40 and 60. If the
    /// first gesture faded out towards the rest pose meanwhile, the head would dip below that.
    /// </summary>
    [Fact]
    public void A_cross_fade_goes_straight_from_one_gesture_to_the_next()
    {
        Task first = Play(Looking(40), new GestureSettings(1f));
        Play(Looking(60), new GestureSettings(1f, TransitionIn: 0.2f));

        AssertHeadAfter(0.1f, 50f);
        AssertHeadAfter(0.11f, 60f);
        Assert.True(first.IsCompleted);
    }

    [Fact]
    public void A_clip_restarts_while_its_stopped_play_still_fades()
    {
        AnimationClip clip = Looking(40);
        Play(clip, new GestureSettings(1f));
        // The stop waits 0.1 s and then fades for 0.2 s, so 0.2 s from now the old play is at half
        // weight, 20°.
        m_Graph.Gestures.Stop(clip, 0.1f, 0.2f);
        AssertHeadAfter(0.2f, 20f);

        Task second = Play(clip, new GestureSettings(1f, TransitionIn: 0.2f));

        // The old play's fade has run out by now; had its stop also caught the new play of the
        // same clip, the head would have dropped to 0°.
        AssertHeadAfter(0.5f, 40f);
        m_Graph.Clear();
        Assert.True(second.IsCompleted);
    }

    /// <summary>
    /// The path is 2 m long and the skeleton's scale doubles it to 4 m; the turn of 90° is not
    /// scaled. At speed 1.7 the clip ends after about 0.59 s, well within the second that is run.
    /// The fades must not shorten the path, though the pose has only part of its weight during
    /// them.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 4f, 90f)]
    [InlineData(true, false, true, 0f, 90f)]
    [InlineData(true, true, false, 4f, 0f)]
    [InlineData(false, true, true, 0f, 0f)]
    public void Root_motion_covers_the_whole_scaled_path_as_far_as_the_switches_allow(
        bool uses,
        bool moves,
        bool turns,
        float rise,
        float turn
    )
    {
        var clip = Content.Parse<AnimationClip>("""{ "keys": [{}, { "time": 1, "root": [0, 2, 0], "turn": 90 }] }""");
        m_Skeleton.Transform.LocalScale = new Vector3(2f);
        (m_Graph.RootMotionMoves, m_Graph.RootMotionTurns) = (moves, turns);
        Play(clip, new GestureSettings(1f, Speed: 1.7f, UsesRootMotion: uses, TransitionIn: 0.2f, TransitionOut: 0.2f));

        RootMotion motion = Run(1f);

        Assert.Equal(rise, motion.Translation.Y, 0.001f);
        Assert.Equal(turn, motion.Turn, 0.01f);
    }

    [Fact]
    public void Higher_layers_lie_over_lower_ones_within_their_masks_and_gestures_over_all()
    {
        // Entered from the highest layer down, so that the result can only come from the layer
        // numbers and not from the order of entry. Layer 6 at half weight over layer 5 gives 20 +
        // (60 - 20) / 2 = 40°; the 70° of layer 7 must not show, as its mask leaves only the arms.
        Enter(7, """{ "clip": { "keys": { "head": [0, 70, 0], "leftElbow": 90 } }, "mask": "masks/arms" }""");
        Enter(6, State(60), new StateSettings(0f, 0f, Weight: 0.5f));
        Enter(5, State(20));

        AssertHeadAfter(FRAME, 40f);
        Assert.Equal(90f, Rotations.Angle(Quaternion.Identity, m_Skeleton[Bone.LeftForearm]!.LocalRotation), 0.1f);

        var nod = Content.Parse<AnimationClip>(
            """{ "keys": [{ "head": [0, 5, 0] }, { "time": 0.1, "head": [0, 15, 0] }] }"""
        );
        // An additive clip counts from its own first key: 15 - 5 = 10° on top of the 40°. At 0.2 s
        // the last key, at 0.1 s, is past and its pose is held.
        m_Graph.Gestures.Play(nod, null, AnimationBlend.Additive, new GestureSettings(1f));
        AssertHeadAfter(0.2f, 50f);
    }

    [Fact]
    public void A_state_stopped_during_its_delay_does_not_linger_and_the_stop_spares_a_later_one()
    {
        Enter(6, State(60), new StateSettings(0f, 0f, Delay: 0.15f));
        Assert.False(m_Graph.States.IsFree(6));
        // The stop falls due at 0.1 s, before the state's own start at 0.15 s, so the state must
        // never show and must still give its layer back.
        m_Graph.States.Stop(6, 0.1f, 0f);
        AssertHeadAfter(0.3f, 0f);
        Assert.True(m_Graph.States.IsFree(6));

        Enter(6, State(60));
        m_Graph.States.Stop(6, 0.2f, 0.1f);
        // The stop above is still pending when this state takes the layer; it belongs to the 60°
        // state alone, so 30° is still there after a second.
        Enter(6, State(30));
        AssertHeadAfter(1f, 30f);
    }

    [Fact]
    public void A_new_state_replaces_the_old_one_of_its_layer_and_an_unset_choice_does_not()
    {
        Enter(5, State(60));
        // The kind asks for a state but none is given, so the choice is unset and the layer keeps
        // what it plays.
        Enter(5, """{ "kind": "State", "clip": { "keys": {} } }""");
        AssertHeadAfter(0.1f, 60f);

        // The new state is fully in at 0.1 + 0.2 = 0.3 s. Its mask leaves the head alone, so the
        // old one must hold its full 60° until then, and goes only afterwards.
        Enter(5, """{ "clip": { "keys": {} }, "mask": "masks/arms" }""", new StateSettings(0.2f, 0f, Delay: 0.1f));
        AssertHeadAfter(0.29f, 60f);
        AssertHeadAfter(0.02f, 0f);
    }

    [Fact]
    public void A_state_entered_again_and_again_plays_as_it_did_the_first_time_and_allocates_nothing()
    {
        var sweep = Content.Parse<StateChoice>(
            """{ "clip": { "loop": true, "length": 1, "keys": [{}, { "time": 0.5, "head": [0, 60, 0] }] } }"""
        );
        float[] first = PlayedAgain.AssertAlikeAndFree<float>(60, Entry);
        Assert.InRange(first.Max(), 30f, 60f);

        // Enters the state on a free layer and stops it after a while, heeding the head until it has faded out.
        void Entry(float[] heads)
        {
            // Plays the choice parsed above rather than calling Enter, which parses anew on every
            // call and would allocate.
            m_Graph.States.Play(5, sweep, AnimationBlend.Additive, new StateSettings(0.1f, 0.1f));
            for (int frame = 0; frame < heads.Length; frame++)
            {
                // Stopped at 0.4 s with a fade of 0.1 s, the state is gone by about frame 50 of
                // the 60, so the next entry finds the layer free.
                if (frame == 40)
                    m_Graph.States.Stop(5, 0f, 0.1f);
                m_Graph.Update(Vector3.Zero, isGrounded: true, isDashing: false, FRAME);
                heads[frame] = Head;
            }
            Assert.True(m_Graph.States.IsFree(5));
        }
    }

    /// <summary>
    /// The velocity passed to Update is what the climber wants, the change of position what he
    /// gets. Up shows 20°, from the ladder's override, and Down the wall's own 30°, as the 80°
    /// belongs to the other override on the layer below. Held back on the way up, he shows the
    /// intent clip, 40°; held back on the way down he has no intent slot that fits and idles at
    /// 10°.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 10f)]
    [InlineData(1f, true, 20f)]
    [InlineData(-1f, true, 30f)]
    [InlineData(1f, false, 40f)]
    [InlineData(-1f, false, 10f)]
    public void A_wall_controller_climbs_by_velocity_and_shows_intent_when_held_back(
        float climb,
        bool getsOn,
        float expected
    )
    {
        m_World.With(
            "wall",
            $$"""
            { "$type": "AnimationController", "plane": "Wall", "slots": [
              { "name": "Idle", "role": "Idle", "clip": {{ClipText(10)}} }, { "name": "Up" },
              { "name": "Down", "heading": 180, "clip": {{ClipText(
                30
            )}} }, { "name": "Top", "role": "Intent", "clip": {{ClipText(40)}} } ] }
            """
        );
        m_World.With(
            "other",
            $$"""{ "$type": "OverrideControllerState", "controller": "wall", "clips": { "Down": {{ClipText(80)}} } }"""
        );
        m_World.With(
            "ladder",
            $$"""{ "$type": "OverrideControllerState", "controller": "wall", "clips": { "Up": {{ClipText(20)}} } }"""
        );
        Enter(0, "\"other\"");
        Enter(1, "\"ladder\"");

        for (int frame = 0; frame < 100; frame++)
        {
            m_Skeleton.Transform.Position += Vectors.Up * (getsOn ? climb * FRAME : 0f);
            m_Graph.Update(Vectors.Up * climb, isGrounded: false, isDashing: false, FRAME);
        }

        Assert.Equal(expected, Head, 0.5f);
    }

    private static string ClipText(int angle) => $$"""{ "length": 1, "keys": { "head": [0, {{angle}}, 0] } }""";

    private static AnimationClip Looking(int angle) => Content.Parse<AnimationClip>(ClipText(angle));

    private static string State(int angle) => $$"""{ "state": { "clip": {{ClipText(angle)}} } }""";

    private Task Play(AnimationClip? clip, GestureSettings settings) =>
        m_Graph.Gestures.Play(clip, null, AnimationBlend.Blend, settings);

    private void Enter(int layer, string choice, StateSettings? settings = null) =>
        m_Graph.States.Play(
            layer,
            Content.Parse<StateChoice>(choice),
            AnimationBlend.Blend,
            settings ?? new StateSettings(0f, 0f)
        );

    private RootMotion Run(float seconds)
    {
        // Rounded, because a quotient such as 0.35 / 0.01 need not come out whole in floats and a
        // frame could be gained or lost.
        RootMotion motion = default;
        for (int frame = 0; frame < MathF.Round(seconds / FRAME); frame++)
            motion = motion.Then(m_Graph.Update(Vector3.Zero, isGrounded: true, isDashing: false, FRAME));

        return motion;
    }

    private void AssertHeadAfter(float seconds, float expected)
    {
        Run(seconds);
        Assert.Equal(expected, Head, 0.5f);
    }
}
