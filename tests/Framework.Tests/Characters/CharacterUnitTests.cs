/*
 * Runs instruction lists against the player and checks their effect on its state, its target and
 * its facing. The first test reads a condition through a lamp that the script lights when the
 * condition holds; the second places foes around a teleport's destination and looks at where the
 * player ends up facing.
 */
namespace Zorvane.Tests.FrameworkTests;

public sealed class CharacterUnitTests : CharacterFixture
{
    [Theory]
    [InlineData("\"$Kill\"", "IsDead", true)]
    [InlineData("\"$Kill\", \"$Revive\", \"$Dash\"", "IsDashing", true)]
    [InlineData("\"$SetRagdoll\", \"$Dash\"", "IsDashing", false)]
    [InlineData("\"$Jump\"", "IsGrounded", false)]
    [InlineData("\"$MoveAlong\"", "IsMoving", true)]
    [InlineData("\"$MoveAlong\", \"$StopMoving\"", "IsMoving", false)]
    [InlineData("\"$SetInvincible\"", "IsInvincible", true)]
    [InlineData("""  "$SetInvincible", { "$type": "SetInvincible", "duration": 0 }  """, "IsInvincible", false)]
    public void Units_act_on_the_player_and_do_nothing_without_one(string instructions, string condition, bool expected)
    {
        SceneObject lamp = World.Spawn("""{ "name": "Lamp", "active": false }""");
        Trigger script = SpawnTrigger($"""[{instructions}, "$Wait:0.1", "$Require:${condition}", "$Activate:@Lamp"]""");
        World.Await(script.Run());
        Assert.False(lamp.IsActive);

        StandPlayer();
        World.Await(script.Run());
        Assert.Equal(expected, lamp.IsActive);
    }

    [Fact]
    public void After_a_teleport_the_nearest_living_candidate_is_targeted_and_faced()
    {
        Character player = StandPlayer();
        Character[] foes =
        [
            Stand(position: "[1, 1, 0]"),
            Stand(position: "[10, 1, 2]"),
            Stand(position: "[10, 1, -4]"),
        ];
        // From (10, 1, 0) the foes are 9, 2 and 4 away. The one at 2 is dead, so the one at 4 is
        // the target, straight along negative z.
        foes[1].IsDead = true;
        foreach (Character foe in foes)
            player.Combat.Targets.AddCandidate(foe.SceneObject);

        Trigger script = SpawnTrigger(
            """
            [{ "$type": "Teleport", "location": [10, 0, 0] }, "$TargetNearest",
             { "$type": "Face", "target": "$CombatTarget", "wait": true }]
            """
        );
        World.Await(script.Run());

        // The location is given at height 0, yet the player's position is expected at height 1.
        Near.Equal(new Vector3(10, 1, 0), player.Position, 0.01f);
        Near.Equal(Vectors.Backward, player.Transform.Forward, 0.01f);
    }
}
