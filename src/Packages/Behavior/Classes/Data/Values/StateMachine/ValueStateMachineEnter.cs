namespace Zorvane.Runtime.Behavior;

public sealed class ValueStateMachineEnter : IValue
{
    /// <summary>Empty while the enter node is current.</summary>
    public StringId CurrentNodeId { get; set; }

    public void Restart() => CurrentNodeId = StringId.Empty;
}
