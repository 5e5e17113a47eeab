namespace Zorvane.Tests.FrameworkTests;

/// <summary>A world with a floor at height 0 that reaches 20 m each way.</summary>
public abstract class CharacterFixture : ScriptedWorld
{
    protected CharacterFixture() => Block("[0, -0.5, 0]", "[40, 1, 40]");

    /// <summary>A character that has had its first frame.</summary>
    protected Character Stand(string fields = "", string position = "[0, 1, 0]")
    {
        var character = World.Spawn<Character>(
            $$"""{ "position": {{position}}, "components": [{ "$type": "Character", {{fields}} }] }"""
        );
        World.Step();
        return character;
    }

    protected Character StandPlayer() => Stand("\"isPlayer\": true");
}
