/*
 * Saves a value as numbers parted by single spaces, so (1, 2.5, 0) becomes "1 2.5 0". Subclasses
 * supply Split and Join, which must agree on order and count.
 */
using System.Globalization;

namespace Zorvane.Runtime.Variables;

/// <summary>A kind that is saved as a fixed count of numbers.</summary>
public abstract class TValueOfNumbers<T>(T value) : VariableValue<T>(value)
    where T : struct
{
    public sealed override bool CanSave => true;

    public sealed override string Export() =>
        string.Join(' ', Split(Value).Select(number => number.ToString("R", CultureInfo.InvariantCulture)));

    public sealed override bool TryImport(string text)
    {
        string[] words = text.Split(' ');
        // Split is called for the count it gives; the numbers are then overwritten.
        double[] numbers = Split(Value);
        if (words.Length != numbers.Length)
            return false;

        for (int i = 0; i < words.Length; i++)
        {
            if (!double.TryParse(words[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]))
                return false;
        }

        // Assigned only once every word has parsed, so a failed import leaves the value alone.
        Value = Join(numbers);
        return true;
    }

    protected abstract double[] Split(T value);

    protected abstract T Join(double[] numbers);
}
