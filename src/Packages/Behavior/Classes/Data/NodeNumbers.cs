namespace Zorvane.Runtime.Behavior;

/// <summary>
/// Numbers node ids from 0 in the order they are first asked for. All processors of a graph share one numbering, so
/// each keeps its progress in short arrays.
/// </summary>
internal sealed class NodeNumbers
{
    private readonly Dictionary<StringId, int> m_Numbers = [];

    public int Count => m_Numbers.Count;

    /// <summary>Where the processors that number their nodes so take their progress arrays.</summary>
    public RuntimeData.ProgressStore Store { get; } = new();

    public int Of(StringId nodeId) => m_Numbers.TryAdd(nodeId, Count) ? Count - 1 : m_Numbers[nodeId];
}
