namespace Zorvane.Tests;

/// <summary>A world whose lists show what they did through the "Log" instruction.</summary>
public abstract class ScriptedWorld : IDisposable
{
    protected TestWorld World { get; } = new();

    public void Dispose() => World.Dispose();

    /// <summary>What has been logged since the last call, joined by blanks.</summary>
    protected string Said() => string.Join(' ', World.Log.TakeAll().Select(line => line.Message));

    protected Trigger SpawnTrigger(string instructions, string eventUnit = "null", string variables = "{}") =>
        World.Spawn<Trigger>(
            $$"""
            { "name": "Actor", "components": [
              { "$type": "LocalNameVariables", "variables": {{variables}} },
              { "$type": "Trigger", "event": {{eventUnit}}, "instructions": {{instructions}} } ] }
            """
        );
}
