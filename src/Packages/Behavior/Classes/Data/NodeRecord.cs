namespace Zorvane.Runtime.Behavior;

/// <summary>What one processor keeps of one node: its status and its run record, side by side.</summary>
internal struct NodeRecord
{
    public IValue? Value;
    public Status Status;
}
