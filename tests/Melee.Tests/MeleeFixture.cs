using Zorvane.Runtime.Melee;

namespace Zorvane.Tests.MeleeTests;

/// <summary>
/// A floor, and a hero at the origin who faces +z with a striker held still one metre ahead. Every skill's clip lasts
/// a second: by default it strikes from 0.3 to 0.6, is locked from 0.2 to 0.7, and is over at 0.75.
/// </summary>
public abstract class MeleeFixture : ScriptedWorld
{
    protected const float FRAME = 1f / 64f;

    protected MeleeFixture()
    {
        World.FrameTime = FRAME;
        World
            .With("t/clip", """{ "$type": "AnimationClip", "length": 1, "keys": [{}] }""")
            .With(
                "t/skill",
                """{ "$type": "Skill", "animation": "t/clip", "effects": { "hitPause": false }, "onHit": "$Log:hit" }"""
            )
            .With(
                "t/reel",
                """{ "$type": "MeleeReaction", "entries": { "clip": { "source": "t/clip" }, "gravity": 0.5 } }"""
            );
        Block("[0, -0.5, 0]", "[60, 1, 60]");
        Hero = World.Spawn<Character>(
            """
            { "name": "Hero", "position": [0, 1, 0],
              "components": [{ "$type": "Character", "isPlayer": true, "defaultReaction": "t/reel" }],
              "children": [{ "name": "Fist", "position": [0, 0, 1], "components": [{ "$type": "Striker", "shape": 0.8 }] }] }
            """
        );
        World.Step();
    }

    protected Character Hero { get; }

    protected MeleeStance Stance => MeleeStance.Of(Hero);

    /// <summary>The name of the hero's running skill; none while it is not in one.</summary>
    protected string? Playing => Stance.Attacks.Current is AttackSkill ? Stance.Attacks.ComboSkill?.Name : null;

    /// <summary>Adds the skill "t/name".</summary>
    protected Skill AddSkill(string name, string fields = "")
    {
        World.With($"t/{name}", $$"""{ "$base": "t/skill", {{fields}} }""");
        return Content.Load<Skill>($"t/{name}");
    }

    protected MeleeWeapon Arm(Character character, string fields = "", SceneObject? prop = null)
    {
        var weapon = Content.Parse<MeleeWeapon>($$"""{ {{fields}} }""");
        World.Await(character.Combat.Equip(weapon, prop, new SelfTargetPair(character.SceneObject)));
        return weapon;
    }

    /// <summary>A character that faces the hero; at the default place it is within the hero's striker.</summary>
    protected Character AddFoe(string position = "[0, 1, 1.2]", string components = "") =>
        World.Spawn<Character>(
            $$"""
            { "name": "Foe", "position": {{position}}, "rotation": 180,
              "components": [{ "$type": "Character", "defaultReaction": "t/reel" }, {{components}}] }
            """
        );

    /// <summary>Starts a skill on the hero, with a weapon that uses the hero's own strikers.</summary>
    protected void Play(string fields = "", SceneObject? target = null) =>
        Stance.PlaySkill(new MeleeWeapon(), AddSkill($"played-{World.Files.Files.Count()}", fields), target);

    protected Task Do(string instructions) => SpawnTrigger(instructions).Run();

    protected bool Holds(string condition) => Holds(condition, Hero);

    protected void UntilPhase(MeleePhase phase) =>
        World.Until($"the phase is {phase}", () => Stance.CurrentPhase == phase, 3);
}
