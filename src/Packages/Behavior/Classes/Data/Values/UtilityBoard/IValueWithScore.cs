namespace Zorvane.Runtime.Behavior;

/// <summary>The run record of a board's candidate, which keeps what it scored last.</summary>
public interface IValueWithScore : IValue
{
    float Score { get; set; }
}
