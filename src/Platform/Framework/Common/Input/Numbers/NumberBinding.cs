/*
 * Folds the readings of several number sources into one, keeping the strongest with its sign.
 */
namespace Zorvane.Runtime.Common;

[Unwrapped]
public sealed class NumberBinding(params NumberInputSource[] sources) : SourceBinding<NumberInputSource>(sources)
{
    public NumberBinding()
        : this([]) { }

    /// <summary>The value of largest magnitude among the sources.</summary>
    public float Read()
    {
        float largest = 0f;
        // A null entry reads as 0; -0.8 against 0.5 leaves -0.8.
        foreach (NumberInputSource source in Sources)
            largest = MathF.MaxMagnitude(largest, source?.Read() ?? 0f);
        return largest;
    }
}
