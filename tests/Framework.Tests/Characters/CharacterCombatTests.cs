/*
 * Drives one player character through combat in a scripted world: equipping, guarding, blocking,
 * dodging, reacting to hits, choosing targets, and the stances, death events and props around
 * them. The constructor stands the fighter on the fixture's floor, and the test framework builds a
 * new instance for each case, so no state carries over. Tests forge weapons from JSON text and
 * mostly wield them at once. They then let time pass through the world, because equip tasks,
 * recovery and dashes move on only as frames run.
 */
namespace Zorvane.Tests.FrameworkTests;

public sealed class CharacterCombatTests : CharacterFixture
{
    private readonly Character m_Fighter;
    private readonly CombatComponent m_Combat;
    private readonly SelfTargetPair m_Pair;
    /// <summary>
    /// Numbers the content paths, so two weapons forged in one test never share a name.
    /// </summary>
    private int m_WeaponCount;

    public CharacterCombatTests()
    {
        m_Fighter = StandPlayer();
        m_Combat = m_Fighter.Combat;
        m_Pair = new SelfTargetPair(m_Fighter.SceneObject);
    }

    [Fact]
    public void Equipping_waits_for_the_weapons_step_happens_once_and_keeps_the_munition()
    {
        // The wait of 0.2 s keeps the first equip pending, which gives the next lines a moment
        // when the sword already has its prop but has not been announced.
        TrainingWeapon sword = Forge("\"onEquip\": \"$Wait:0.2\"");
        SceneObject prop = new("Blade");
        List<SceneObject?> notices = [];
        m_Combat.EventEquip += (_, instance) => notices.Add(instance);

        Task first = m_Combat.Equip(sword, prop, m_Pair);
        // A second equip of the same sword returns a finished task, and its null prop must not
        // displace the one given first.
        Assert.True(m_Combat.Equip(sword, null, m_Pair).IsCompleted);
        Assert.Same(prop, m_Combat.GetProp(sword));
        Assert.Empty(notices);
        World.Await(first);
        Assert.Equal([prop], notices);

        // The munition belongs to the weapon's history with this fighter: putting the sword away
        // and taking it up again must bring back the same object, not an equal one.
        Munition munition = m_Combat.GetMunition(sword)!;
        World.Await(m_Combat.Unequip(sword, m_Pair));
        Assert.False(m_Combat.IsEquipped(sword));
        World.Await(m_Combat.Equip(sword, null, m_Pair));
        Assert.Same(munition, m_Combat.GetMunition(sword));
    }

    [Fact]
    public void The_guard_holds_the_highest_shield_the_earliest_of_equals_and_drops_when_one_is_put_away()
    {
        // The guard goes up on the buckler, the only shield so far. The tower's priority 2 beats 1
        // and takes over while the guard is up, then the twin ties at 2 and loses for coming
        // later, so defence reads 20 and not 30.
        TrainingWeapon buckler = Wield("\"defense\": 5, \"priority\": 1");
        m_Combat.Guard.Raise();
        TrainingWeapon tower = Wield("\"defense\": 20, \"priority\": 2");
        TrainingWeapon twin = Wield("\"defense\": 30, \"priority\": 2");
        Assert.Equal((false, true, 20f), (buckler.IsHeldUp, tower.IsHeldUp, m_Combat.CurrentDefense));

        // Putting away a weapon that is not the held shield leaves the guard alone.
        World.Await(m_Combat.Unequip(Wield(""), m_Pair));
        Assert.True(m_Combat.Guard.IsRaised);
        // Losing the held shield lowers the guard instead of passing it to the twin, yet the
        // current defence already follows the best shield left, the twin with 30.
        World.Await(m_Combat.Unequip(tower, m_Pair));
        Assert.Equal((false, false, false), (m_Combat.Guard.IsRaised, tower.IsHeldUp, twin.IsHeldUp));
        Assert.Equal(30f, m_Combat.CurrentDefense);
    }

    [Fact]
    public void The_guard_needs_every_limb_and_keeps_its_first_raise_time()
    {
        // One busy arm is enough to refuse the guard, and the refusal is silent: Raise simply
        // leaves it down.
        m_Fighter.Busy.MarkBusy(Limbs.LeftArm);
        m_Combat.Guard.Raise();
        Assert.False(m_Combat.Guard.IsRaised);

        m_Fighter.Busy.MarkAvailable();
        m_Combat.Guard.Raise();
        float raisedAt = m_Fighter.Time;
        // Half a second must pass here, or a second raise that wrongly reset the time would store
        // the same value and go unnoticed.
        World.Run(0.5);
        m_Combat.Guard.Raise();
        Assert.Equal(raisedAt, m_Combat.Guard.RaiseTime);
    }

    /// <summary>
    /// Each row gives the weapon's own answer, what the attack permits, and the result. A block
    /// with canBlock false turns into a break, as does a parry with canParry false, while the
    /// permission for the other kind of defence has no effect.
    /// </summary>
    [Theory]
    [InlineData(BlockOutcome.None, true, true, BlockOutcome.None)]
    [InlineData(BlockOutcome.Block, true, false, BlockOutcome.Block)]
    [InlineData(BlockOutcome.Block, false, true, BlockOutcome.Break)]
    [InlineData(BlockOutcome.Parry, false, true, BlockOutcome.Parry)]
    [InlineData(BlockOutcome.Parry, true, false, BlockOutcome.Break)]
    public void A_forbidden_defence_breaks_and_only_the_final_outcome_is_remembered(
        BlockOutcome answer,
        bool canBlock,
        bool canParry,
        BlockOutcome expected
    )
    {
        TrainingWeapon weapon = Wield("\"defense\": 10");
        weapon.Answer = answer;
        m_Combat.Guard.Raise();

        BlockResult result = m_Combat.TestBlock(default, m_Pair, canBlock, canParry, out IShield? shield);

        Assert.Equal(
            (expected, expected is BlockOutcome.Block or BlockOutcome.Parry),
            (result.Outcome, result.IsBlocked)
        );
        // A broken defence still hands out the shield that failed, although IsBlocked is false;
        // only an outcome of None gives null.
        Assert.Same(expected == BlockOutcome.None ? null : weapon, shield);
        // A parry turned into a break may stamp only the break time. In the None row all three
        // times stay at -999.
        Assert.Equal(
            (TimeOf(BlockOutcome.Block), TimeOf(BlockOutcome.Parry), TimeOf(BlockOutcome.Break)),
            (m_Combat.LastBlockTime, m_Combat.LastParryTime, m_Combat.LastBreakTime)
        );

        float TimeOf(BlockOutcome outcome) => outcome == expected ? m_Fighter.Time : -999f;
    }

    [Fact]
    public void Defence_refills_over_the_recovery_time_once_the_cooldown_has_passed()
    {
        Wield("\"defense\": 10").Answer = BlockOutcome.Block;
        m_Combat.Guard.Raise();
        m_Combat.TestBlock(default, m_Pair, true, true, out _);
        // From -5 the readings climb by 5 a second to 0, 5 and 10, then stay at the weapon's
        // defence of 10. Resetting the block time on the next line lifts the cooldown that the
        // block began, so recovery runs from the first second.
        m_Combat.CurrentDefense = -5f;
        m_Combat.LastBlockTime = CombatComponent.NEVER;

        foreach (float expected in new[] { 0f, 5f, 10f, 10f })
        {
            World.Run(1);
            Assert.Equal(expected, m_Combat.CurrentDefense, 0.1f);
        }
    }

    [Fact]
    public void A_dash_dodges_while_invincible_and_tells_the_weapons_once()
    {
        // The dodge instruction sets a speed so that the test can see it run. It must reach the
        // fighter as $Self, even though the reported pairs name the attacker first.
        Wield("""  "onDodge": { "$type": "SetSpeed", "character": "$Self", "speed": 9 }  """);
        SceneObject attacker = new("Attacker");
        Trigger dodge = SpawnTrigger("""{ "$type": "Dash", "duration": 0.3, "invincibility": 0.1 }""");
        dodge.Run();
        Assert.True(m_Fighter.Dash.IsDodging);

        m_Fighter.Dash.ReportDodge(new SelfTargetPair(attacker, m_Fighter.SceneObject));
        Assert.Equal(9f, m_Fighter.Motion.LinearSpeed);
        // Speed 4 is a marker: had the second report in the same dash run the instruction again,
        // it would be 9.
        m_Fighter.Motion.LinearSpeed = 4f;
        m_Fighter.Dash.ReportDodge(new SelfTargetPair(attacker, m_Fighter.SceneObject));
        Assert.Equal(4f, m_Fighter.Motion.LinearSpeed);

        // At 0.15 s the invincibility of 0.1 s is over but the dash of 0.3 s is not, and running
        // the trigger again must not renew the dodge.
        World.Run(0.15);
        dodge.Run();
        Assert.Equal((true, false), (m_Fighter.Dash.IsDashing, m_Fighter.Dash.IsDodging));
    }

    /// <summary>
    /// The cancel times 1 to 4 only tell which entry was picked. Direction (1, 0, 0) counts as a
    /// hit from the left and fits the given reaction; power 5 reaches the weapon's first entry;
    /// power 4 misses it, but (0, 0, -1) fits its "Front" entry. The last two rows fit neither and
    /// fall through to the character's own.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0f, 1f)]
    [InlineData(-1, 0, 5f, 2f)]
    [InlineData(0, -1, 4f, 3f)]
    [InlineData(0, 1, 0f, 4f)]
    [InlineData(0, 0, 0f, 4f)]
    public void The_first_reaction_with_a_fitting_entry_plays_given_one_then_weapons_then_own(
        float x,
        float z,
        float power,
        float expected
    )
    {
        World.With("flinch", """{ "$type": "AnimationClip", "keys": [{}, { "time": 0.5 }] }""");
        World.With(
            "given",
            """{ "$type": "HitReaction", "entries": { "from": "Left", "clip": "flinch", "cancelTime": 1 } }"""
        );
        World.With("own", """{ "$type": "HitReaction", "entries": { "clip": "flinch", "cancelTime": 4 } }""");
        m_Fighter.DefaultReaction = Content.Load<HitReaction>("own");
        // A weapon without a reaction comes first, to show that the search passes over it.
        Wield("");
        Wield(
            """
            "hitReaction": { "entries": [
              { "minimumPower": 5, "clip": "flinch", "cancelTime": 2 }, { "from": "Front", "clip": "flinch", "cancelTime": 3 }] }
            """
        );

        var request = new ReactionRequest(new Vector3(x, 0, z), power);
        ReactionResult result = m_Combat.PlayHitReaction(request, m_Pair, Content.Load<HitReaction>("given"));

        Assert.Equal((expected, 0.5f), (result.CancelTime, result.Length));
        Assert.True(m_Fighter.Animation.Gestures.IsPlaying);
    }

    [Fact]
    public void Targets_drop_the_destroyed_and_removing_the_primary_clears_it()
    {
        (SceneObject first, SceneObject second) = (new("First"), new("Second"));
        List<SceneObject?> changes = [];
        CombatTargets targets = m_Combat.Targets;
        targets.EventChangePrimary += changes.Add;
        targets.Primary = first;
        targets.Primary = first;
        first.Destroy();
        World.Step();
        Assert.Null(targets.Primary);

        targets.Primary = second;
        targets.AddCandidate(second);
        Assert.Equal([second], targets.Candidates);
        targets.RemoveCandidate(second);
        // Setting the same primary twice is reported once, and the destruction adds no entry of
        // its own. The closing null comes from removing the candidate that was also primary.
        Assert.Equal([first, second, null], changes);
    }

    [Fact]
    public void A_stance_is_made_once_and_lives_with_its_character()
    {
        Diary stance = m_Combat.RequestStance<Diary>();
        Assert.Same(stance, m_Combat.RequestStance<Diary>());
        World.Step();
        m_Fighter.Enabled = false;
        // This frame runs while the character is disabled and must add no second "update".
        // Enabling and disabling are recorded at once, without waiting for a frame.
        World.Step();
        m_Fighter.Enabled = true;

        Assert.Equal(["enable", "update", "disable", "enable"], stance.Steps);
    }

    [Fact]
    public void An_event_leaves_the_character_that_it_listened_to_even_after_the_player_has_changed()
    {
        Trigger mourner = SpawnTrigger("""{ "$type": "SetSpeed", "character": "$Target", "speed": 0 }""", "\"$OnDie\"");
        Character heir = Stand(position: "[3, 1, 0]");
        heir.IsPlayer = true;
        // The trigger began listening to the fighter while he was the player. Switching it off
        // must detach it from him and not from the heir, who is the player by now; switching it on
        // attaches it to the heir.
        mourner.Enabled = false;
        mourner.Enabled = true;

        // Both speeds stay at 4, which shows that the fighter's death no longer reaches the
        // trigger.
        m_Fighter.IsDead = true;
        Assert.Equal((false, 4f, 4f), (m_Fighter.IsPlayer, m_Fighter.Motion.LinearSpeed, heir.Motion.LinearSpeed));
        heir.IsDead = true;
        Assert.Equal(0f, heir.Motion.LinearSpeed);

        heir.SceneObject.Destroy();
        World.Step();
        Assert.Null(Character.Player);
    }

    [Fact]
    public void A_prop_hangs_on_its_bone_and_replaces_its_earlier_copy()
    {
        World.With("hat", """{ "name": "Hat" }""");
        var wearer = World.Spawn<Character>(
            """{ "name": "Wearer", "components": ["Character"], "children": [{ "components": ["Skeleton"], "children": [{ "name": "Hips" }] }] }"""
        );
        Trigger dress = SpawnTrigger(
            """{ "$type": "AttachProp", "character": "@Wearer", "prop": "hat", "bone": "Hips", "position": [0, 0.2, 0] }"""
        );
        dress.Run();
        dress.Run();
        World.Step();

        // A single child proves that the second run replaced the first hat instead of adding
        // another.
        Transform hat = Assert.Single(wearer.GetBone(Bone.Hips)!.Children);
        Assert.Same(wearer.Props.LastAttached, hat.SceneObject);
        Assert.Equal(new Vector3(0, 0.2f, 0), hat.LocalPosition);
    }

    /// <summary>
    /// The fields are pasted into a JSON object as they are, so they must be name and value pairs
    /// without outer braces. An empty string leaves a trailing comma, which the content reader has
    /// to accept.
    /// </summary>
    private TrainingWeapon Forge(string fields)
    {
        string path = $"weapon-{++m_WeaponCount}";
        World.With(path, $$"""{ "$type": "TrainingWeapon", {{fields}} }""");
        return Content.Load<TrainingWeapon>(path);
    }

    /// <summary>
    /// Returns only once the equip task has finished, so callers may use the weapon at once. The
    /// order of calls is the order of equipping, which decides ties between shields.
    /// </summary>
    private TrainingWeapon Wield(string fields)
    {
        TrainingWeapon weapon = Forge(fields);
        World.Await(m_Combat.Equip(weapon, null, m_Pair));
        return weapon;
    }

    /// <summary>
    /// Writes down each lifecycle call in order, so a test can compare the whole sequence and catch
    /// extra calls as well as missing ones.
    /// </summary>
    private sealed class Diary : Stance
    {
        public List<string> Steps { get; } = [];

        public override int Id => 1;

        public override void Update() => Steps.Add("update");

        protected override void OnEnable(Character character) => Steps.Add("enable");

        protected override void OnDisable(Character character) => Steps.Add("disable");
    }
}
