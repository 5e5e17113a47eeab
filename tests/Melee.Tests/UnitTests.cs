/*
 * Checks the melee units that content text can name: instructions, conditions, events, and value
 * sources and targets. Do runs instructions from their text, Holds evaluates a condition and
 * SpawnTrigger ties a list to an event; the outcome is then read from the Hero's combat state, the
 * log or a unit's title. The constructor registers a shield and a sword that several tests equip.
 * Two tests walk the melee assembly by reflection, so a new unit or icon can mean raising an
 * expected count.
 */
using Zorvane.Runtime.Melee;

namespace Zorvane.Tests.MeleeTests;

public sealed class UnitTests : MeleeFixture
{
    /// <summary>
    /// Later tests rely on these numbers. The state of layer 5.9 is looked for on layer 5, so the
    /// fraction must be cut off, and the half-second onEquip list keeps the equip task open at 0.4
    /// s.
    /// </summary>
    public UnitTests() =>
        World
            .With("t/shield", """{ "$type": "Shield", "cooldown": 99 }""")
            .With(
                "t/sword",
                """{ "$type": "MeleeWeapon", "shield": "t/shield", "state": { "clip": "t/clip" }, "layer": 5.9, "onEquip": "$Wait:0.5" }"""
            );

    /// <summary>
    /// A new unit of one of these kinds in the melee assembly fails the test below until its count
    /// here is raised.
    /// </summary>
    public static TheoryData<Type, int> Kinds =>
        new()
        {
            { typeof(Instruction), 18 },
            { typeof(Condition), 9 },
            { typeof(EventUnit), 5 },
            { typeof(ValueSource<Skill>), 5 },
            { typeof(ValueTarget<Skill>), 5 },
            { typeof(ValueSource<IShield>), 6 },
            { typeof(ValueSource<Weapon>), 6 },
            { typeof(ValueTarget<Weapon>), 4 },
        };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_unit_is_in_the_catalogue_and_does_nothing_without_a_character(Type expected, int count)
    {
        // Units that fall back to the player must not find the Hero, since they are run here
        // without a character.
        Hero.IsPlayer = false;
        World.Spawn("""{ "components": ["Camera"] }""");
        // Units from other assemblies are dropped, so the counts cover the assembly that holds
        // Skill.
        Type[] kinds = [.. TypeRegistry.KindsOf(expected).Where(kind => kind.Assembly == typeof(Skill).Assembly)];
        Assert.Equal(count, kinds.Length);

        foreach (Type kind in kinds)
        {
            Assert.True(
                new CatalogueEntry(kind) is { Category.Length: > 0, Description.Length: > 0, Icon: not null },
                kind.Name
            );
            // A name must lead back to the unit that carries it, which catches two units of one
            // kind sharing a name.
            Assert.All(TypeRegistry.NamesOf(kind), name => Assert.Equal(kind, TypeRegistry.Resolve(name, expected)));

            object unit = TypeDescription.Of(kind).Create();
            // For a unit that is not a condition the cast gives null, which counts as false. The
            // instruction cast below gives null in the same way, and a list holding null must
            // still complete at once.
            Assert.False((unit as Condition)?.Check(new SelfTargetPair()) ?? false);
            Assert.True(
                new InlineInstructionList(unit as Instruction).Run(new SelfTargetPair()).IsCompletedSuccessfully
            );
        }

        // Running the units must not have given the Hero a melee stance as a side effect.
        Assert.Null(Hero.Combat.FindStance<MeleeStance>());
    }

    [Fact]
    public void Titles_show_their_parameters()
    {
        World.With("t/hard-fall", """{ "$type": "MeleeReaction" }""");
        Assert.Equal(
            [
                "Input Charge[C] on Player",
                "React Player with Hard Fall",
                "Wait Player until Finish Strike",
                "(none) = skill",
            ],
            Content
                .Parse<Instruction[]>(
                    """["$InputCharge:C", "$PlayReaction:t/hard-fall", "$WaitPhase", { "$type": "SetSkill", "skill": "t/skill" }]"""
                )
                .Select(instruction => instruction.Title)
        );
        // The title lists the phases in their own order, not in the order written in the text.
        Assert.Equal(
            "If Player is Anticipation, Strike",
            Content.Parse<Condition>("""{ "$type": "InPhase", "phases": ["Strike", "Anticipation"] }""").Title
        );
    }

    [Fact]
    public void Every_icon_is_a_picture_of_its_own()
    {
        Dictionary<string, byte[]> pictures = typeof(Skill)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Icon)))
            .ToDictionary(type => type.Name, type => new IconAttribute(type, ThemeColor.White).CreateIcon().Bytes);

        // Byte arrays compare by reference, so the pictures are told apart by their Base64 text.
        Assert.Equal(28, pictures.Values.DistinctBy(Convert.ToBase64String).Count());
        Assert.Equal(new byte[16384], pictures[nameof(IconMeleeSkillInOrder)]);
    }

    [Fact]
    public void Equipping_plays_the_weapons_state_waits_for_its_list_and_is_announced_once()
    {
        SpawnTrigger("\"$Log:drawn\"", "\"$OnEquipMelee\"");
        SpawnTrigger("\"$Log:sheathed\"", "\"$OnUnequipMelee\"");
        // Both instructions name the same sword, and the second must not announce it again.
        Task equipping = Do("""["$EquipMelee:t/sword", "$EquipMelee:t/sword"]""");
        World.Run(0.4);
        // At 0.4 s the sword's list is still waiting, yet its state already occupies layer 5 and
        // the sword already counts as equipped.
        Assert.False(equipping.IsCompleted || Hero.Animation.States.IsFree(5));
        Assert.True(Holds("\"$HasEquippedMelee:t/sword\""));
        Assert.Equal("shield", GetShieldMeleeCurrentWeapon.Create().Get(Hero.SceneObject)?.Name);

        World.Await(equipping);
        Do("\"$UnequipMelee:$EquippedMelee:$Player\"");
        // The state needs some time to leave its layer before the layer is checked.
        World.Run(0.3);
        Assert.Equal("drawn sheathed", Said());
        Assert.True(Hero.Animation.States.IsFree(5));
    }

    [Theory]
    [InlineData("Charge")]
    [InlineData("Execute")]
    public void An_input_event_fires_for_its_own_key_only(string kind)
    {
        SpawnTrigger("\"$Log:fired\"", $"\"$OnInput{kind}:B\"");
        Do($"\"$Input{kind}:A\"");
        World.Step(2);
        Assert.Equal("", Said());

        Do($"\"$Input{kind}:B\"");
        World.Step(2);
        Assert.Equal("fired", Said());
    }

    [Fact]
    public void An_event_lets_go_of_the_character_it_listened_to_although_the_player_has_changed()
    {
        Trigger trigger = SpawnTrigger("\"$Log:$NameOf:$Target\"", "\"$OnInputExecute\"");
        World.Step();
        Character heir = AddFoe();
        heir.IsPlayer = true;
        // Switching off must unsubscribe from the Hero, whom the trigger found at its start,
        // although the player is now the heir. A subscription left behind would add the Hero's
        // name to the log.
        trigger.Enabled = false;
        trigger.Enabled = true;

        Stance.InputExecute(MeleeKey.A);
        MeleeStance.Of(heir).InputExecute(MeleeKey.A);
        World.Step();
        Assert.Equal("Foe", Said());
    }

    /// <summary>
    /// Until returns a number of steps, which FRAME turns into seconds, with two frames of
    /// tolerance. The strike ends 0.6 s after the start and the recovery 0.15 s later, while
    /// destroying the character ends the wait at once.
    /// </summary>
    [Theory]
    [InlineData("FinishStrike", false, 0.6)]
    [InlineData("FinishRecovery", false, 0.75)]
    [InlineData("FinishRecovery", true, 0)]
    public void A_phase_wait_ends_with_its_phase_or_its_character(string until, bool isDestroyed, double seconds)
    {
        Play();
        Task wait = Do($$"""{ "$type": "WaitPhase", "until": "{{until}}" }""");
        if (isDestroyed)
            Hero.SceneObject.Destroy();
        Assert.InRange(World.Until("the wait ends", () => wait.IsCompleted) * FRAME, seconds, seconds + 2 * FRAME);
    }

    [Theory]
    [InlineData("Block", "BlockedWithin")]
    [InlineData("Parry", "ParriedWithin")]
    [InlineData("Break", "BrokenWithin")]
    public void A_defence_is_remembered_for_less_than_the_given_time_or_until_it_is_reset(
        string outcome,
        string condition
    )
    {
        CombatComponent combat = Hero.Combat;
        combat.LastBlockTime = combat.LastParryTime = combat.LastBreakTime = Hero.Time;
        // The limit is exclusive: after 63 steps the defence still counts as recent, and with the
        // 64th its age has reached the default time.
        World.Step(63);
        Assert.True(Holds($"\"${condition}\""));
        World.Step();
        Assert.False(Holds($"\"${condition}\""));

        // The defence is just 64 steps old, so a limit of 50 would still hold without the reset.
        // Resetting makes that one time negative, which counts as never, and leaves the other two
        // alone.
        Do($"\"$Reset{outcome}Time\"");
        Assert.False(Holds($"\"${condition}:50\""));
        Assert.Single([combat.LastBlockTime, combat.LastParryTime, combat.LastBreakTime], time => time < 0f);
    }

    [Fact]
    public void Defence_is_set_within_the_shields_range_and_a_busy_character_cannot_block()
    {
        Do("""["$EquipMelee:t/sword"]""");
        // The value is clamped, so -5 gives 0. Without a value the same instruction, used below,
        // fills the defence to 10.
        Do("""{ "$type": "SetDefense", "value": -5 }""");
        Assert.Equal(0f, Hero.Combat.CurrentDefense);
        Do("""["$SetDefense", "$StartBlocking"]""");
        Assert.Equal(10f, Hero.Combat.CurrentDefense);
        Assert.True(Holds("\"$IsBlocking\"") && Holds("\"$IsTrue:$IsBlocking\""));

        // The skill makes the Hero busy, so the second $StartBlocking has no effect.
        Do("""["$StopBlocking", "$PlaySkill:t/skill", "$StartBlocking"]""");
        Assert.False(Holds("\"$IsBlocking\""));
    }

    /// <summary>
    /// The target stands straight ahead on Z. A sideways tilt of (1, 0) leans neither toward it nor
    /// away and counts as both pushing and pulling, while a stick at rest counts as neither.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, true, false)]
    [InlineData(0.7f, -0.7f, false, true)]
    [InlineData(1f, 0f, true, true)]
    [InlineData(0f, 0f, false, false)]
    public void The_stick_pushes_to_or_pulls_from_the_target(float x, float y, bool pushes, bool pulls)
    {
        World.Spawn("""{ "tag": "MainCamera", "components": ["Camera"] }""");
        // The Hero must stay in place, or the tilt would change its direction to the target.
        Hero.Motion.LinearSpeed = 0f;
        new TestInput().TiltLeftStick(x, y);
        World.Step(2);
        // The stick is tilted in the first three rows, but without a primary target there is
        // nothing to push to.
        Assert.False(Holds("\"$PushesToTarget\""));

        Hero.Combat.Targets.Primary = AddFoe("[0, 1, 5]").SceneObject;
        Assert.Equal((pushes, pulls), (Holds("\"$PushesToTarget\""), Holds("\"$PullsFromTarget\"")));
    }

    /// <summary>
    /// The second $SetSkill names no skill and must leave the variable alone: the skill played
    /// afterwards is still the one set first.
    /// </summary>
    [Fact]
    public void Variables_hold_melee_assets_of_their_own_kind_and_are_never_saved()
    {
        SceneObject holder = World.Spawn(
            """
            { "components": [
              { "$type": "LocalNameVariables", "variables": { "move": "$Skill", "arm": "$MeleeWeapon:t/sword", "cover": "$Shield" } },
              { "$type": "Trigger", "instructions": [
                { "$type": "SetSkill", "to": "$SetSkillLocalName:move", "skill": "t/skill" },
                { "$type": "SetSkill", "to": "$SetSkillLocalName:move" },
                { "$type": "SetShield", "to": "$Local:cover", "shield": "t/shield" },
                "$PlaySkill:$GetSkillLocalName:move",
                "$EquipMelee:$GetMeleeWeaponLocalName:arm"] }] }
            """
        );
        holder.Get<Trigger>()!.Run();
        Assert.Equal("skill", Playing);
        Assert.Equal("sword", Assert.Single(Hero.Combat.Weapons).Asset.Name);
        // The variable and the sword both refer to t/shield, and both must yield the same
        // instance.
        Assert.Same(
            Hero.Combat.Guard.Shield,
            Content.Parse<ShieldProperty>("\"$GetShieldLocalName:cover\"").Get(holder)
        );

        VariableSet variables = holder.Get<LocalNameVariables>()!.Variables;
        Assert.Empty(variables.Export());
        // A shield written to the weapon variable reads as no weapon, and a skill offered to a
        // shield variable is dropped.
        variables.Set("arm", Hero.Combat.Guard.Shield);
        Assert.Null(variables.Get<Weapon>("arm"));
        Assert.Equal("(none)", VariableTypes.Create("shield", new Skill())!.ToString());
    }
}
