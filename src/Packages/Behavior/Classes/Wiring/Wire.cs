namespace Zorvane.Runtime.Behavior;

/// <summary>A wire as content writes it: the short name of the node that it leads to, or that node in place.</summary>
[WrittenAs(typeof(WireForm<>))]
internal sealed class Wire<TKind>
    where TKind : TNode
{
    [Authored]
    public string Name { get; init; } = "";

    [Authored]
    public TKind? Node { get; init; }

    /// <summary>Where it was written, for error messages.</summary>
    public string? Place { get; init; }
}
