/*
 * Checks character conditions, target gathering, the enemies' target list and the copying of
 * weapons. Instructions run as JSON through Do, which hands back the trigger that ran them, so a
 * test can move that actor, run it again or read its local variables. The gathering tests look at
 * the player's Combat.Targets, while the enemy list is static and is reached by reflection.
 */
using System.Reflection;

namespace Zorvane.Tests.HubTests;

public sealed class CombatTests : HubWorld
{
    /// <summary>
    /// Each condition must fail with no player, fail with a fresh one and pass after the cause. The
    /// candidate case ends with a SetTarget that names no target, so a candidate has to outlast it.
    /// </summary>
    [Theory]
    [InlineData("$HasAnyWeapon", """{ "$type": "EquipMelee", "weapon": "melee/weapons/sword" }""")]
    [InlineData("$HasCandidateTargets", """[{ "$type": "SetTarget", "target": "$Self" }, "$SetTarget"]""")]
    [InlineData("$HasPrimaryTarget", """{ "$type": "SetTarget", "target": "$Self" }""")]
    [InlineData("$IsRagdoll", "\"$SetRagdoll\"")]
    public void A_character_condition_passes_only_once_there_is_a_character_in_that_state(
        string condition,
        string cause
    )
    {
        Assert.False(Holds($"\"{condition}\""));
        SpawnPlayer();
        Assert.False(Holds($"\"{condition}\""));
        Do(cause);
        Assert.True(Holds($"\"{condition}\""));
    }

    [Fact]
    public void Gathering_keeps_the_tagged_solids_in_the_ring_and_drops_a_primary_target_that_left_it()
    {
        CombatTargets targets = SpawnPlayer(
            """{ "$type": "LocalListVariables", "list": { "kind": "scene-object" } }"""
        ).Combat.Targets;
        World.Spawn(
            """
            [{ "name": "Twice", "tag": "Practice", "position": [3, 0, 0], "components": ["SphereCollider", "BoxCollider"] },
             { "name": "Near", "tag": "MainCamera", "position": [0.5, 0, 0], "components": ["SphereCollider"] },
             { "name": "Far", "tag": "Practice", "position": [6, 0, 0], "components": ["SphereCollider"] },
             { "name": "Plain", "position": [0, 0, 3], "components": ["SphereCollider"] },
             { "name": "Zone", "tag": "Practice", "position": [0, 0, 3], "components": [{ "$type": "SphereCollider", "isTrigger": true }] }]
            """
        );
        // Both seeds lie outside the ring, Near at 0.5 and Far at 6, so gathering has a stale
        // candidate and a stale primary to drop.
        targets.AddCandidate(World.Find("Near"));
        targets.Primary = World.Find("Far");

        // Only Twice remains, listed once despite its two colliders: Plain has neither tag and
        // Zone is a trigger.
        Do("""{ "$type": "GatherTargets", "tags": ["MainCamera", "Practice"], "storeIn": "$Player" }""");
        Assert.Equal([World.Find("Twice")], World.Find<LocalListVariables>("Player").List.ToList());
        Assert.Null(targets.Primary);

        // Without tags Plain qualifies too, while Zone is still left out.
        Do("\"$GatherTargets\"");
        Assert.Equal(["Twice", "Plain"], targets.Candidates.Select(candidate => candidate.Name));
    }

    [Fact]
    public void Gathering_considers_thirty_colliders_at_most()
    {
        Character player = SpawnPlayer();
        // Forty copies turned by 9 degrees fill the circle of 360, ten more than may be kept.
        World.Spawn(
            """{ "position": [3, 0, 0], "repeat": { "count": 40, "turn": [0, 9, 0] }, "components": ["SphereCollider"] }"""
        );
        Do("""{ "$type": "GatherTargets", "layerMask": ["Default"], "minimum": 0 }""");
        Assert.Equal(30, player.Combat.Targets.Candidates.Count);
    }

    [Fact]
    public void All_enemies_share_one_target_list_and_the_last_to_run_decides()
    {
        const string MANAGE = "\"$InstructionManageEnemyTargetList\"";
        // The lookup goes by the field's name, so renaming targetsInRange breaks this test at run
        // time and not at compile time.
        var listed =
            (List<SceneObject>)
                typeof(InstructionManageEnemyTargetList)
                    .GetField("targetsInRange", BindingFlags.Static | BindingFlags.NonPublic)!
                    .GetValue(null)!;
        Do(MANAGE);
        Assert.Equal("Enemy or Target is null", Assert.Single(World.Log.TakeAll()).Message);

        SpawnPlayer().Transform.Position = new Vector3(10f, 0f, 0f);
        Do(MANAGE);
        // A second enemy in range must not list the player twice.
        Trigger second = Do(MANAGE);
        Assert.Single(listed);
        // This actor is now 10.1 from the player. Its run empties the list although the first
        // enemy has not moved.
        second.Transform.Position = new Vector3(-0.1f, 0f, 0f);
        second.Run();
        Assert.Empty(listed);
    }

    /// <summary>
    /// The variable starts with a sword, so null shows that a weapon of another kind, or none,
    /// overwrites it and does not leave the old one in place.
    /// </summary>
    [Theory]
    [InlineData("\"melee/weapons/foe-sword\"", "foe-sword")]
    [InlineData("\"sling\"", null)]
    [InlineData("\"$None\"", null)]
    public void Only_a_melee_weapon_is_copied(string from, string? written)
    {
        World.With("sling", """{ "$type": "Sling" }""");
        Trigger actor = Do(
            $$"""{ "$type": "SetMeleeWeapon", "set": "$Local:held", "from": {{from}} }""",
            """{ "held": "$MeleeWeapon:melee/weapons/sword" }"""
        );
        Assert.Equal(written, Local<Weapon>(actor, "held")?.Name);
    }

    /// <summary>
    /// A weapon that is not a melee one, registered above under its type name. Copying needs no
    /// munition, so asking for one throws.
    /// </summary>
    private sealed class Sling : Weapon
    {
        public override IShield? Shield => null;

        public override Munition CreateMunition() => throw new NotSupportedException();
    }
}
