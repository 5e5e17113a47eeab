/*
 * Checks how far a skill carries its hero, by the clip's own root motion or by a warp towards a
 * target. Play starts a skill with the given motion fields, the world runs past the moment of
 * interest, and positions and facing are compared with a small tolerance. The hero starts at the
 * origin facing +z, so a foe on the x axis demands a turn as well as a move.
 */
using Zorvane.Runtime.Melee;

namespace Zorvane.Tests.MeleeTests;

public sealed class SkillMotionTests : MeleeFixture
{
    /// <summary>
    /// The root travels one metre along z at an even pace over the one-second clip, so metres moved
    /// equal the share of the clip that was taken. A transitionOut of 0 keeps the last quarter from
    /// being cut off.
    /// </summary>
    private const string STRIDE =
        """ "animation": { "keys": [{}, { "time": 1, "root": [0, 0, 1], "ease": "Linear" }] }, "transitionOut": 0 """;

    [Theory]
    [InlineData("None", 0f)]
    [InlineData("RootMotion", 0.7f)]
    [InlineData("MotionWarp", 1f)]
    public void Without_a_target_the_motion_mode_decides_how_much_of_the_clips_stride_is_taken(
        string motion,
        float metres
    )
    {
        Play($$""" {{STRIDE}}, "motion": "{{motion}}" """);
        World.Run(1.2);
        Assert.Equal(metres, Hero.Position.Z, 0.04f);
    }

    [Theory]
    [InlineData(0.3, 64)]
    [InlineData(0.3, 9)]
    [InlineData(0, 64)]
    public void A_warp_lands_short_of_the_target_and_facing_it(double window, int framesPerSecond)
    {
        World.FrameTime = 1.0 / framesPerSecond;
        Hero.Combat.Targets.Primary = AddFoe("[5, 1, 0]").SceneObject;
        // The window is formatted invariantly, because a culture with a decimal comma would turn
        // 0.3 into broken JSON.
        Play(
            FormattableString.Invariant(
                $$""" "motion": "MotionWarp", "meleeSequence": { "motionWarping": { "start": 0.25, "duration": {{window}} } } """
            )
        );
        World.Run(0.9);

        // The foe stands at x = 5 and the warp ends one metre short of it, at any of these frame
        // rates and even with a window of no length.
        Near.Equal(new Vector3(4, 1, 0), Hero.Position, 0.05f);
        Near.Equal(Vectors.Right, Hero.Transform.Forward, 0.01f);
    }

    [Fact]
    public void A_warp_window_of_no_length_takes_one_whole_step_at_its_moment()
    {
        // The hero already faces the foe, so the check in each frame catches a turn that a single
        // step might make and later undo.
        Hero.Transform.Rotation = Rotations.Euler(0f, 90f, 0f);
        Hero.Combat.Targets.Primary = AddFoe("[5, 1, 0]").SceneObject;
        Play(""" "motion": "MotionWarp", "meleeSequence": { "motionWarping": { "start": 0.25, "duration": 0 } } """);
        for (int frame = 0; frame < 0.5 / FRAME; frame++)
        {
            World.Step();
            Near.Equal(Vectors.Right, Hero.Transform.Forward, 0.01f);
        }

        Near.Equal(new Vector3(4, 1, 0), Hero.Position, 0.05f);
    }

    [Fact]
    public void A_warp_whose_conditions_fail_does_not_happen()
    {
        Play(
            """ "motion": "MotionWarp", "meleeSequence": { "motionWarping": { "conditions": "$IsDead" } } """,
            AddFoe("[5, 1, 0]").SceneObject
        );
        World.Run(0.7);
        Assert.Equal(0f, Hero.Position.X, 0.01f);
    }

    [Fact]
    public void A_skill_left_in_mid_warp_gives_its_target_back_its_root_motion()
    {
        Character foe = AddFoe("[0, 1, 6]");
        Play(
            """ "motion": "MotionWarp", "meleeSequence": { "motionWarping": { "self": "$None", "target": "$TargetToSelf" } } """,
            foe.SceneObject
        );
        World.Run(0.2);
        // The foe started at z = 6 and is being drawn to the hero, so this range proves that the
        // warp is under way but unfinished when the cancel comes.
        Assert.InRange(foe.Position.Z, 1.5f, 4f);
        Assert.False(foe.Animation.RootMotionMoves || foe.Animation.RootMotionTurns);

        Stance.ForceCancel();
        Assert.True(foe.Animation.RootMotionMoves && foe.Animation.RootMotionTurns);
    }

    [Fact]
    public void A_synchronised_pair_pass_through_each_other_and_the_hit_does_not_restart_the_reaction()
    {
        Character foe = AddFoe();
        Play(
            """ "motion": "MotionWarp", "syncReaction": "t/reel", "meleeSequence": { "motionWarping": { "self": "$SelfToTarget:0.2" } } """,
            foe.SceneObject
        );
        Assert.Equal(MeleePhase.Reaction, MeleeStance.Of(foe).CurrentPhase);
        World.Run(0.7);
        // The foe stands at 1.2 and the hero aims for 0.2 short of it, a place that bodies which
        // block each other could not share.
        Assert.Equal(1f, Hero.Position.Z, 0.02f);

        World.Run(0.2);
        Assert.Equal("hit", Said());
        // The reaction began with the skill and is over by about 0.8. Had the hit at 0.3 restarted
        // it, it would still be running at 0.9.
        Assert.Equal(MeleePhase.None, MeleeStance.Of(foe).CurrentPhase);
        Assert.True(Vector3.Distance(Hero.Position, foe.Position) > 0.55f);
    }
}
