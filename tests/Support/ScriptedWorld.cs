namespace Zorvane.Tests;

/// <summary>The base of the test fixtures: a world whose lists show what they did through the "Log" instruction.</summary>
public abstract class ScriptedWorld : IDisposable
{
    protected TestWorld World { get; } = new();

    protected TestInput Hands { get; } = new();

    public void Dispose() => World.Dispose();

    /// <summary>Takes single quotes for double ones, so that a case fits in one line.</summary>
    protected static T Parse<T>(string json) => Content.Parse<T>(json.Replace('\'', '"'));

    protected static bool Holds(string condition, Component? self = null) =>
        Content.Parse<Condition>(condition).Check(new SelfTargetPair(self?.SceneObject));

    /// <summary>What has been logged since the last call, joined by blanks. A warning or worse fails the test.</summary>
    protected string Said()
    {
        World.Log.AssertNoProblems();
        return string.Join(' ', World.Log.TakeAll().Select(line => line.Message));
    }

    /// <inheritdoc cref="Parse"/>
    protected SceneObject Spawn(string json) => World.Spawn(json.Replace('\'', '"'));

    /// <summary>A solid box that nothing draws.</summary>
    protected SceneObject Block(string position, string size) =>
        World.Spawn($$"""{ "position": {{position}}, "components": [{ "$type": "BoxCollider", "size": {{size}} }] }""");

    protected Trigger SpawnTrigger(string instructions, string eventUnit = "null", string variables = "{}") =>
        World.Spawn<Trigger>(
            $$"""
            { "name": "Actor", "components": [
              { "$type": "LocalNameVariables", "variables": {{variables}} },
              { "$type": "Trigger", "event": {{eventUnit}}, "instructions": {{instructions}} } ] }
            """
        );
}
