/*
 * Records component callbacks as text such as "A update, B update" in one static list that all
 * probes share, so a test can compare the order of calls across objects.
 */
namespace Zorvane.Tests.EngineTests;

/// <summary>Writes every callback it gets into a shared journal.</summary>
[Repeatable]
public class Probe : Component
{
    public static List<string> Journal { get; } = [];

    public Action? WhenUpdated { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedUpdate() => Note("fixed");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnUpdate()
    {
        // Noted before the action runs, so whatever the action sets off is journalled after this
        // update.
        Note("update");
        WhenUpdated?.Invoke();
    }

    /// <summary>
    /// Empties the list as it reads it, so the next call returns only what was noted since.
    /// </summary>
    public static string TakeJournal()
    {
        string text = string.Join(", ", Journal);
        Journal.Clear();
        return text;
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset() => Journal.Clear();

    private void Note(string callback) => Journal.Add($"{Name} {callback}");
}

[UpdatePriority(-1)]
public sealed class EarlyProbe : Probe;
