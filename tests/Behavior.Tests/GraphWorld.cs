namespace Zorvane.Tests.BehaviorTests;

/// <summary>
/// A world whose graphs show what they did through the "Log" instruction. Its JSON is written with single quotes, so
/// that a case fits in one line.
/// </summary>
public abstract class GraphWorld : ScriptedWorld
{
    protected const string WHILE_OPEN = "'conditions': '$IsTrue:$Parameter:open'";
    protected const string NEVER = "'conditions': '$IsTrue:false'";

    protected static string Tree(string root) =>
        $"{{ '$type': 'BehaviorTree', 'data': {{ 'open': true }}, 'root': {root} }}";

    protected void AddFile(string path, string json) => World.With(path, json.Replace('\'', '"'));

    protected Processor Start(string graph, string fields = "'loop': 'Never'") =>
        Spawn($"{{ 'name': 'Agent', 'components': [{{ '$type': 'Processor', 'graph': {graph}, {fields} }}] }}")
            .Get<Processor>()!;

    /// <summary>Steps frame by frame and tells what each logged, as in "a b|-|c Success". The status is named unless it is running.</summary>
    protected string Trace(Processor processor, int frames)
    {
        List<string> told = [];
        for (int i = 0; i < frames; i++)
        {
            World.Step();
            string frame = $"{Said()} {(processor.Status == Status.Running ? "" : processor.Status)}".Trim();
            told.Add(frame.Length == 0 ? "-" : frame);
        }
        return string.Join('|', told);
    }

    protected void AssertTrace(string expected, Processor processor) =>
        Assert.Equal(expected, Trace(processor, expected.Split('|').Length));
}
