namespace Zorvane.Runtime.Behavior;

public sealed class ValueUtilityBoardRoot : IValue
{
    /// <summary>The candidate that was chosen last.</summary>
    public StringId RunningNodeId { get; set; }

    public void Restart() => RunningNodeId = StringId.Empty;
}
