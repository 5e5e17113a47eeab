namespace Zorvane.Runtime.Behavior;

/// <summary>One processor's status and run record of one node.</summary>
internal struct NodeProgress
{
    public Status Status;
    public IValue? Record;
}
