using Zorvane.Runtime.Melee;

namespace Zorvane.Tests.GameTests;

public sealed class KeepDuelTests : KeepCastFixture
{
    public KeepDuelTests() => PutPlayerAt(-1.7f, 0, 51.7f);

    private Character Captain => Who("Captain");

    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    public void Plain_cuts_and_potions_are_enough_though_they_cost_blood(int framesPerSecond)
    {
        World.FrameTime = 1.0 / framesPerSecond;
        World.Until("the duel begins", () => Global("duel"));

        double wounds = HackAt([Captain]);

        Assert.False(Player.IsDead);
        Assert.InRange(wounds, 70, 200);
        Assert.False(Global("duel"));
    }

    [Theory]
    [InlineData(true, 0.15)]
    [InlineData(true, 0.35)]
    [InlineData(false, 0.2)]
    public void The_captain_varies_his_attacks_and_each_hurts_unless_its_glint_is_answered(
        bool isAnswered,
        double reactionSeconds
    )
    {
        SetLocal(Captain, "health", 100.0);
        SceneObject glint = Captain.PartNamed("Glint");
        HashSet<string> attacks = [];
        for (int blow = 0; blow < 10; blow++)
        {
            if (Vector3.Distance(Player.Feet, World.Find("Duel ring").Transform.Position) > 5)
                PutPlayerAt(-2, 0, 55);
            World.Until("he winds up", () => PhaseOf(Captain) == MeleePhase.Anticipation);
            string attack = MeleeStance.Of(Captain).Attacks.ComboSkill!.Name;
            attacks.Add(attack);
            glint.SetActive(false);
            World.Until("his blade glints", () => glint.IsActive);

            World.Run(reactionSeconds);
            if (isAnswered)
                Hands.Press(attack == "whirlwind" ? GamepadButtonCode.East : GamepadButtonCode.LeftShoulder);
            World.Run(0.6);
            Hands.Release(GamepadButtonCode.East);
            Hands.Release(GamepadButtonCode.LeftShoulder);
            World.Until(
                "the blow is over",
                () => PhaseOf(Captain) is not (MeleePhase.Anticipation or MeleePhase.Strike)
            );

            Assert.Equal((attack, isAnswered), (attack, HealthOf(Player) == 100));
            Assert.Equal(isAnswered && attack != "whirlwind", PhaseOf(Captain) == MeleePhase.Reaction);
            SetLocal(Player, "health", 100.0);
        }

        Assert.Superset(new HashSet<string> { "leap", "sweep", "chop", "whirlwind" }, attacks);
    }
}
