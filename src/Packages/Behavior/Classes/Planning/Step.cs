namespace Zorvane.Runtime.Behavior;

/// <summary>One point on the branch that the planner is searching. Each depth has one, which is overwritten as the search moves on.</summary>
internal sealed class Step(Step? parent, int words)
{
    public Step? Parent => parent;

    /// <summary>The task that leads here from the parent; none at the start.</summary>
    public PlannedTask? Task { get; set; }

    /// <summary>The sum from the start, in that order and in single precision, because ties depend on its rounding.</summary>
    public float Cost { get; set; }

    /// <summary>A bit for each task that has been used and for each belief that is true.</summary>
    public ulong[] ResolveState { get; } = new ulong[words];

    public Step Child => field ??= new Step(this, words);
}
