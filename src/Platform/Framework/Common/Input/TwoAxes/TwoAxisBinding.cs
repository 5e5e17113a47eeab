/*
 * Reduces several two-axis sources to one vector by comparing them in turn, starting from zero.
 */
namespace Zorvane.Runtime.Common;

[Unwrapped]
public sealed class TwoAxisBinding(params TwoAxisInputSource[] sources) : SourceBinding<TwoAxisInputSource>(sources)
{
    public TwoAxisBinding()
        : this([]) { }

    /// <summary>The value of largest magnitude among the sources.</summary>
    public Vector2 Read()
    {
        Vector2 largest = Vector2.Zero;
        // A null entry counts as zero, and without sources the result stays zero.
        foreach (TwoAxisInputSource source in Sources)
            largest = ControlPathReads.Longer(largest, source?.Read() ?? Vector2.Zero);
        return largest;
    }
}
