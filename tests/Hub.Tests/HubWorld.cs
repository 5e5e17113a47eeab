/*
 * Gives the hub tests shared helpers that run instructions written as JSON on objects in a
 * scripted world, and that read the results back from the local variables of the object that ran
 * them.
 */
namespace Zorvane.Tests.HubTests;

public abstract class HubWorld : ScriptedWorld
{
    protected const string LOG_TARGET = """{ "$type": "Log", "text": "$NameOf:$Target" }""";

    protected static T? Local<T>(Component owner, string name) =>
        owner.SceneObject.Get<LocalNameVariables>()!.Variables.Get<T>(name);

    /// <summary>Starts the instructions on an object of their own.</summary>
    protected Trigger Do(string instructions, string variables = "{}")
    {
        Trigger trigger = SpawnTrigger(instructions, variables: variables);
        trigger.Run();
        return trigger;
    }

    /// <summary>
    /// With no extra components the list still ends in a comma, so the parser has to accept a
    /// trailing one.
    /// </summary>
    protected Character SpawnPlayer(string components = "") =>
        World.Spawn<Character>(
            $$"""{ "name": "Player", "components": [{ "$type": "Character", "isPlayer": true }, {{components}}] }"""
        );
}
