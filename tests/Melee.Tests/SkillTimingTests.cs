/*
 * Checks when a skill's phases, windows and instruction lists take effect, and what is cleaned up
 * when a skill or reaction ends. Speeds stretch or shrink each phase of the clip, so times written
 * in clip seconds are mapped to played seconds before they apply. Tests start an attack, advance
 * the world and read the stance's phase, the busy flag or the log. Phase changes become visible at
 * frame ends, so expected times allow for one frame.
 */
using Zorvane.Runtime.Melee;

namespace Zorvane.Tests.MeleeTests;

public sealed class SkillTimingTests : MeleeFixture
{
    private const string NO_PHASES = """ "meleeSequence": { "phases": [] } """;

    /// <summary>
    /// With strike speed 2 and recovery speed 0.5, the strike lasts 0.3 / 2 and ends at 0.45;
    /// recovery takes 0.4 / 0.5 = 0.8, less the 0.25 cut by the transition, and ends at 1.0. A
    /// speed of zero or below gives its phase no time, and a long transition cannot cut into the
    /// strike. Without phases the clip runs its full second and the speed has no effect.
    /// </summary>
    [Theory]
    [InlineData("", 0.3, 0.6, 0.75)]
    [InlineData(""" "speedStrike": 2, "speedRecovery": 0.5 """, 0.3, 0.45, 1.0)]
    [InlineData(""" "speedAnticipation": 0 """, 0, 0.3, 0.45)]
    [InlineData(""" "speedRecovery": -1 """, 0.3, 0.6, 0.6)]
    [InlineData(""" "transitionOut": 0.9 """, 0.3, 0.6, 0.6)]
    [InlineData(""" "speedAnticipation": 5, """ + NO_PHASES, 1, 1, 1)]
    public void Each_phase_ends_by_its_speed(string fields, double anticipation, double strike, double recovery)
    {
        Play(fields);
        float start = Hero.Time;
        foreach (
            (MeleePhase phase, double end) in new[]
            {
                (MeleePhase.Anticipation, anticipation),
                (MeleePhase.Strike, strike),
                (MeleePhase.Recovery, recovery),
            }
        )
        {
            // A phase of no length has already passed, so the condition can hold from the start
            // and the end time of 0 is still met.
            World.Until($"{phase} ends", () => Stance.CurrentPhase != phase);
            Assert.InRange(Hero.Time - start, end, end + FRAME);
        }

        Assert.IsType<AttackNone>(Stance.Attacks.Current);
        Assert.False(Hero.Busy.IsAnyBusy);
    }

    /// <summary>
    /// There is no time to run in any row: no clip, phases without a clip, or three phases of zero
    /// speed. Such a skill must still end and release its character.
    /// </summary>
    [Theory]
    [InlineData(""" "animation": null, """ + NO_PHASES)]
    [InlineData(""" "animation": null, "meleeSequence": { "phases": { "start": 0.5, "duration": 0.5 } } """)]
    [InlineData(""" "speedAnticipation": 0, "speedStrike": 0, "speedRecovery": 0 """)]
    public void A_skill_that_takes_no_time_runs_out_in_its_first_update(string fields)
    {
        Play(fields);
        World.Step();
        Assert.False(Hero.Busy.IsAnyBusy);
    }

    [Fact]
    public void Windows_are_dilated_piece_by_piece_and_include_their_ends()
    {
        Skill skill = AddSkill(
            "timed",
            """
            "meleeSequence": { "phases": { "start": 0.25, "duration": 0.5 }, "cancel": { "start": 0.5, "duration": 0.375 },
              "rootMotionPosition": 0.75, "motionWarping": { "start": 0.25, "duration": 0.5 } }
            """
        );
        // Clip times 0.25 to 0.75 form the strike. The cancel lock from 0.5 to 0.875 thus maps to
        // 0.25 + 0.25 / 2 = 0.375 and 0.25 + 0.25 + 0.125 / 0.5 = 0.75. These values are exact in
        // binary, so the ends themselves can be tested.
        var speed = new AttackSpeed(1f, 2f, 0.5f);
        var pair = new SelfTargetPair();

        Assert.Equal(new AttackDuration(0.25f, 0.25f, 0.5f), skill.GetDuration(speed, pair));
        Assert.Equal(
            [true, false, false, true],
            new[] { 0.374f, 0.375f, 0.75f, 0.751f }.Select(t => skill.CanCancel(t, speed))
        );
        Assert.Equal([false, true], new[] { 0.5f, 0.501f }.Select(t => skill.CanUseRootMotionPosition(t, speed)));
        // Outside its window the warp ratio is -1, which keeps "not warping" apart from 0, the
        // start of the warp.
        Assert.Equal(
            [-1f, 0f, 0.5f, 1f, -1f],
            new[] { 0.24f, 0.25f, 0.375f, 0.5f, 0.51f }.Select(t => skill.MotionWarpingRatio(t, speed, pair))
        );
    }

    [Fact]
    public void Instruction_clips_run_at_their_dilated_moment_and_not_after_a_cancel()
    {
        Play(
            """
            "speedAnticipation": 0.5, "onStart": "$Log:start", "onFinish": "$Log:finish", "meleeSequence": { "instructions": [
              { "start": 0.15, "instructions": "$Log:early" }, { "start": 0.5, "instructions": "$Log:late" }] }
            """
        );
        // At half speed the clip moment 0.15 comes at 0.3, so 0.28 is just before it and 0.33 just
        // after.
        World.Run(0.28);
        Assert.Equal("start", Said());
        World.Run(0.05);
        Assert.Equal("early", Said());

        Stance.ForceCancel();
        // The later clip was due at 0.3 / 0.5 + 0.2 = 0.8, well within this run, but the cancel
        // has dropped it. The finish list runs on a cancel as well.
        World.Run(1.5);
        Assert.Equal("finish", Said());
        Assert.False(Hero.Animation.Gestures.IsPlaying);
    }

    [Theory]
    [InlineData(TimeMode.Game, MeleePhase.Anticipation)]
    [InlineData(TimeMode.Real, MeleePhase.Strike)]
    public void The_phase_follows_the_characters_own_clock(TimeMode clock, MeleePhase expected)
    {
        Hero.TimeMode = clock;
        // Game time stands still, so only a character on real time gets to 0.4 seconds, which is
        // within the strike.
        FrameClock.TimeScale = 0f;
        Play();
        World.Run(0.4);
        Assert.Equal(expected, Stance.CurrentPhase);
    }

    [Theory]
    [InlineData("\"$TryCancel\"", MeleePhase.None)]
    [InlineData("\"$PlayReaction:t/reel\"", MeleePhase.Reaction)]
    [InlineData("\"$PlaySkill:t/skill\"", MeleePhase.Anticipation)]
    public void A_change_asked_for_by_the_finish_list_follows_one_exit(string instruction, MeleePhase expected)
    {
        Play($$""" "onFinish": ["$Log:finish", {{instruction}}] """);
        // The skill is over at 0.75. A single "finish" shows that the change requested by the list
        // does not make the same skill exit twice.
        World.Run(0.8);

        Assert.Equal("finish", Said());
        Assert.Equal(expected, Stance.CurrentPhase);
    }

    [Fact]
    public void A_skill_that_replays_itself_at_every_exit_takes_one_turn_an_update()
    {
        Skill again = AddSkill("again", """ "onFinish": ["$Log:again", "$PlaySkill:t/again"] """);
        Play(""" "onFinish": ["$Log:finish", "$PlaySkill:t/again"] """);
        // Replacing the running skill runs its finish list, which asks for t/again in turn. The
        // call yields one line from each, and every update after it adds one more, so the endless
        // replay cannot recurse within one call.
        Stance.PlaySkill(null, again, null);
        Assert.Equal("finish again", Said());

        World.Step(2);
        Assert.Equal("again again", Said());
    }

    [Fact]
    public void A_skill_cancelled_by_its_own_start_list_leaves_nothing_behind()
    {
        Character foe = AddFoe();
        Play(""" "onStart": "$TryCancel", "motion": "MotionWarp", "syncReaction": "t/reel" """, foe.SceneObject);

        // The cancel comes from the start list, so neither the gesture nor the foe's synchronised
        // reaction may remain in force.
        Assert.False(Hero.Busy.IsAnyBusy || Hero.Animation.Gestures.IsPlaying || foe.Busy.IsAnyBusy);
    }

    [Fact]
    public void A_reaction_holds_its_character_and_can_be_cancelled_only_after_its_cancel_time()
    {
        Do("\"$PlayReaction:t/reel\"");
        // The reaction's gravity of 0.5 applies while it lasts and must be back at 1 once it ends,
        // or the character would keep falling slowly.
        Assert.Equal(0.5f, Hero.Driver.GravityFactor);
        World.Run(0.25);
        Assert.False(Stance.Attacks.TryToCancel());
        World.Run(0.5);
        Assert.Equal(MeleePhase.Reaction, Stance.CurrentPhase);
        // By 0.75 seconds a cancel is allowed although the reaction still runs; it ends by itself
        // before 0.82.
        Assert.True(Stance.Attacks.Current!.CanCancel);

        World.Run(0.07);
        Assert.Equal(
            (MeleePhase.None, false, 1f),
            (Stance.CurrentPhase, Hero.Busy.IsAnyBusy, Hero.Driver.GravityFactor)
        );
    }

    [Theory]
    [InlineData(true, MeleePhase.Reaction)]
    [InlineData(false, MeleePhase.None)]
    public void A_reaction_without_a_fitting_entry_falls_back_or_returns_to_idle(bool canFallback, MeleePhase expected)
    {
        // An empty reaction has no entry that could fit. The hero has t/reel as its default
        // reaction to fall back on.
        Stance.PlayReaction(null, default, new MeleeReaction(), canFallback);
        Assert.Equal(expected, Stance.CurrentPhase);
    }

    [Fact]
    public void An_idle_fighter_allocates_nothing()
    {
        Arm(Hero, """ "shield": {} """);
        Play();
        // Two seconds let the skill finish, so what is measured is the idle state with a weapon
        // and shield, not the attack.
        World.Run(2);
        Assert.Equal(0, World.AllocatedOver(30));
    }
}
