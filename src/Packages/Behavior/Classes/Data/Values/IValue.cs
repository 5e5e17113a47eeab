namespace Zorvane.Runtime.Behavior;

/// <summary>The run record of one node in one processor.</summary>
public interface IValue
{
    void Restart();
}
