/*
 * Exercises a melee strike from contact to consequence: who is told, who is hit, and how shields,
 * poise and effects answer. Play starts a skill on the Hero, World.Run carries it through its
 * phases, and triggers and lists write words to a log that Said returns in order. The expected
 * strings therefore check both what happened and how often. Timing matters, since the age of a
 * guard when the fist lands decides between a block and a parry.
 */
using Zorvane.Runtime.Melee;

namespace Zorvane.Tests.MeleeTests;

public sealed class StrikeTests : MeleeFixture
{
    /// <summary>
    /// The target of a melee hit event is the attacker, so an object carrying this trigger logs
    /// Hero when the Hero strikes it.
    /// </summary>
    private const string TOLD =
        """{ "$type": "Trigger", "event": "$OnMeleeHit", "instructions": "$Log:$NameOf:$Target" }""";

    private const string SHIELD = """
        "shield": { "cooldown": 99, "state": { "clip": "t/clip" }, "block": { "instructionsList": "$Log:block" },
          "parry": { "instructionsList": "$Log:parry" }, "break": { "instructionsList": "$Log:break" } }
        """;

    /// <summary>
    /// The crate is told of the strike (Hero) even without an enabled CanHit, while the word hit
    /// needs that marker. A failed canHit condition or an unmatched striker id silences both.
    /// $ResetSkillHits at 0.45 s clears the memory of struck objects, so the same skill resolves
    /// the crate a second time.
    /// </summary>
    [Theory]
    [InlineData("\"CanHit\"", "", "Hero hit")]
    [InlineData("""{ "$type": "CanHit", "enabled": false }""", "", "Hero")]
    [InlineData("", "", "Hero")]
    [InlineData("\"CanHit\"", """ "canHit": "$IsDead" """, "")]
    [InlineData("\"CanHit\"", """ "strike": { "useStrikers": "None" } """, "")]
    [InlineData("\"CanHit\"", """ "strike": { "useStrikers": "ById" } """, "Hero hit")]
    [InlineData("\"CanHit\"", """ "strike": { "useStrikers": "ById", "id": "foot" } """, "")]
    [InlineData(
        "\"CanHit\"",
        """ "meleeSequence": { "instructions": { "start": 0.45, "instructions": "$ResetSkillHits" } } """,
        "Hero hit Hero hit"
    )]
    public void A_crate_is_resolved_once_a_run(string marker, string skill, string expected)
    {
        // Two colliders on one object would give two hits if the strike counted colliders instead
        // of objects.
        World.Spawn(
            $$"""{ "position": [0, 1, 1], "components": ["BoxCollider", "SphereCollider", {{TOLD}}, {{marker}}] }"""
        );
        Play(skill);
        World.Run(1);
        Assert.Equal(expected, Said());
    }

    /// <summary>
    /// $Wait:0 leaves the foe as it is, for comparison. In the other rows the event still fires,
    /// but no hit follows and the foe's phase stays None.
    /// </summary>
    [Theory]
    [InlineData("\"$Wait:0\"", "Hero hit", MeleePhase.Reaction)]
    [InlineData("\"$Kill:@Foe\"", "Hero", MeleePhase.None)]
    [InlineData("\"$SetInvincible:@Foe\"", "Hero", MeleePhase.None)]
    [InlineData(
        """{ "$type": "Dash", "character": "@Foe", "speed": 0, "duration": 1, "invincibility": 1 }""",
        "Hero dodge",
        MeleePhase.None
    )]
    public void A_victim_is_always_told_but_hit_only_while_alive_and_vulnerable(
        string before,
        string expected,
        MeleePhase phase
    )
    {
        Character foe = AddFoe(components: TOLD);
        Arm(foe, """ "onDodge": "$Log:dodge" """);
        Do(before);
        Play();
        World.Run(0.7);

        Assert.Equal(expected, Said());
        Assert.Equal(phase, MeleeStance.Of(foe).CurrentPhase);
    }

    /// <summary>
    /// The strike lands between 0.25 and 0.35 s. A guard raised at 0.1 s is then at most 0.25 s old
    /// and parries, while one raised at 0 is older and blocks. A block takes the blow's power from
    /// a defence of 10: the default power leaves 9, and power 10 leaves 0 and breaks the guard. A
    /// blow from the wrong side passes the shield and costs no defence.
    /// </summary>
    [Theory]
    [InlineData(0.1, "", "parry", 10, MeleePhase.Reaction, true)]
    [InlineData(0, "", "block", 9, MeleePhase.Strike, true)]
    [InlineData(0, """ "strike": "None" """, "block", 9, MeleePhase.Strike, true)]
    [InlineData(0, """ "power": 10 """, "hit break", 0, MeleePhase.Strike, false)]
    [InlineData(0, """ "canBlock": "$IsDead" """, "hit break", 9, MeleePhase.Strike, false)]
    [InlineData(0.1, """ "canParry": "$IsDead" """, "hit break", 10, MeleePhase.Strike, false)]
    [InlineData(0.1, """ "strike": "Backwards" """, "hit", 10, MeleePhase.Strike, true)]
    public void A_raised_shield_answers_by_timing_angle_and_defence(
        double raisedAt,
        string skill,
        string expected,
        float defense,
        MeleePhase attacker,
        bool staysRaised
    )
    {
        Character foe = AddFoe();
        Arm(foe, SHIELD);
        Arm(Hero);
        Arm(Hero, """ "parriedReaction": "t/reel" """);
        Play(skill);
        World.Run(raisedAt);
        Do("\"$StartBlocking:@Foe\"");
        // Both runs add up to 0.59 s, just before the strike phase ends at 0.6 s, so an attacker
        // that was not parried is still in Strike.
        World.Run(0.59 - raisedAt);

        Assert.Equal(expected, Said());
        Assert.Equal(
            (defense, attacker, staysRaised),
            (foe.Combat.CurrentDefense, Stance.CurrentPhase, foe.Combat.Guard.IsRaised)
        );
        Assert.Equal(staysRaised, !foe.Animation.States.IsFree(7));
        // The comparison is exact: a broken guard, logged as "hit break", is not expected to leave
        // the foe busy.
        Assert.Equal(expected == "hit", foe.Busy.IsAnyBusy);
    }

    [Theory]
    [InlineData(0.25f, BlockOutcome.Parry)]
    [InlineData(0.26f, BlockOutcome.Block)]
    [InlineData(5f, BlockOutcome.Block)]
    public void The_parry_window_closes_a_quarter_second_after_the_guard_rises(float ago, BlockOutcome expected)
    {
        IShield shield = Arm(Hero, SHIELD).Shield!;
        // The clock must be past 0.26 s before the raise time is moved back, or the first two rows
        // would get a negative raise time too.
        World.Run(1);
        Hero.Combat.Guard.Raise();
        Hero.Combat.Guard.RaiseTime -= ago;

        BlockResult result = shield.CanDefend(Hero, Stance.Args, new BlockRequest(Vectors.Left, Vector3.Zero, 1f));
        Assert.Equal(expected, result.Outcome);
        // With the clock near 1 s, moving the raise back by 5 s makes it negative. That counts as
        // no known raise, so the elapsed time reads -1 and the outcome is a block.
        Assert.Equal(ago > Hero.Time ? -1f : ago, result.SecondsSinceRaise, 1e-5f);
        Assert.Throws<ArgumentException>(() => shield.OnDefend(Stance.Args, BlockResult.None, default));
    }

    /// <summary>
    /// Poise breaks as soon as the damage reaches the armour: 2 against 3 leaves the foe in its own
    /// strike, 3 against 3 puts it in a reaction. The hit is logged either way.
    /// </summary>
    [Theory]
    [InlineData(2, MeleePhase.Strike)]
    [InlineData(3, MeleePhase.Reaction)]
    public void An_attacking_victim_reacts_only_when_its_poise_breaks(int damage, MeleePhase expected)
    {
        MeleeStance foe = MeleeStance.Of(AddFoe());
        foe.PlaySkill(null, AddSkill("armoured", """ "poiseArmor": 3 """), null);
        Play($"\"poiseDamage\": {damage}");
        World.Run(0.4);

        Assert.Equal("hit", Said());
        Assert.Equal(expected, foe.CurrentPhase);
    }

    [Fact]
    public void The_victim_feels_the_blow_in_its_own_space_and_from_the_attacker()
    {
        MeleeStance foe = MeleeStance.Of(AddFoe());
        Play(""" "strike": "Left", "power": 7 """);
        World.Run(0.4);

        // The attacker's left comes out as right in the space of a foe that faces the other way.
        Near.Equal(Vectors.Right, foe.Attacks.ReactionInput.Direction);
        Assert.Equal((7f, Hero.SceneObject), (foe.Attacks.ReactionInput.Power, foe.Args.Target));
    }

    [Fact]
    public void A_hit_sounds_sparks_and_pauses_the_game_for_real_seconds()
    {
        World.With("t/spark", """{ "components": ["ParticleEmitter"] }""");
        AddFoe();
        Play(
            """ "effects": { "hitPause": true, "hitPauseDelay": -1, "hitPauseDuration": 0.25, "soundHit": "sounds/hit", "hitEffect": "t/spark" } """
        );
        World.Until("the pause begins", () => FrameClock.TimeScale == 0.05f);

        Assert.InRange(Assert.Single(SoundMixer.Voices).Pitch, 0.9f, 1.1f);
        Near.Equal(
            World.Find("Fist").Transform.Position,
            Drawn.All.OfType<ParticleEmitter>().Single().Transform.Position
        );
        // A pause of 0.25 s takes 16 steps on the real clock. Counted on the game clock, slowed to
        // 0.05, it would take twenty times as many, about 320.
        Assert.Equal(16, World.Until("the pause ends", () => FrameClock.TimeScale == 1f));
    }

    /// <summary>
    /// The effect's forward is the blow reversed and normalised: (0, 3, 0) gives (0, -1, 0). World
    /// up is parallel to a vertical look and cannot fix the roll, so world right becomes the up
    /// axis there.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 0f, -1f, 0f, 1f, 0f)]
    [InlineData(1f, 0f, 0f, -1f, 0f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, 3f, 0f, 0f, -1f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, -0.5f, 0f, 0f, 1f, 0f, 1f, 0f, 0f)]
    public void An_effect_looks_back_along_the_blow_and_a_vertical_one_keeps_the_world_right_as_up(
        float x,
        float y,
        float z,
        float lookX,
        float lookY,
        float lookZ,
        float upX,
        float upY,
        float upZ
    )
    {
        Quaternion rotation = SkillEffects.GetRotation(new Vector3(x, y, z));
        Near.Equal(new Vector3(lookX, lookY, lookZ), rotation.Rotate(Vectors.Forward));
        Near.Equal(new Vector3(upX, upY, upZ), rotation.Rotate(Vectors.Up));
        // A zero vector gives no direction to look along and yields the identity.
        Assert.Equal(Quaternion.Identity, SkillEffects.GetRotation(Vector3.Zero));
    }

    [Fact]
    public void A_skill_started_by_a_hit_can_strike_what_the_first_one_struck()
    {
        World.Spawn("""{ "position": [0, 1, 1], "repeat": { "count": 2 }, "components": ["BoxCollider", "CanHit"] }""");
        Arm(Hero);
        // Both crates log first and start t/skill. The new run has its own record of struck
        // objects, so it hits both crates again.
        Play(""" "onHit": ["$Log:first", { "$type": "PlaySkill", "skill": "t/skill", "weapon": "$EquippedMelee" }] """);
        World.Run(1.5);
        Assert.Equal("first first hit hit", Said());
    }

    [Fact]
    public void Nothing_is_struck_without_a_weapon_by_strikers_outside_its_prop_or_in_a_skipped_strike()
    {
        AddFoe(components: TOLD);
        // No weapon is equipped, so even the TOLD trigger, which needs no CanHit, stays silent.
        Do("\"$PlaySkill:t/skill\"");
        World.Run(1);

        // The weapon's prop is an empty object, so the Hero's own striker lies outside it.
        Stance.PlaySkill(Arm(Hero, prop: World.Spawn("{}")), Content.Load<Skill>("t/skill"), null);
        World.Run(1);

        // At ten times the speed the strike phase fits well inside one frame of 0.2 s, so the
        // skill steps over it.
        World.FrameTime = 0.2;
        Play(""" "speedStrike": 10 """);
        World.Run(1);
        Assert.Equal("", Said());
    }
}
