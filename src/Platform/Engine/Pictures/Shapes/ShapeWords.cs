/*
 * Splits a text at whitespace into a queue that the Take methods empty, while the Has properties
 * only look at the front. A missing or unsuitable word throws a FormatException, whose message
 * ShapeReader completes.
 */
using System.Globalization;

namespace Zorvane.Engine;

/// <summary>The words of one shape's description, taken from the front.</summary>
internal sealed class ShapeWords(string text)
{
    private const char CONTROL_POINT = '~';

    private readonly Queue<string> m_Words = new(text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    public bool HasMore => m_Words.Count > 0;
    public bool HasNumber => m_Words.TryPeek(out string? word) && TryParse(word, out _);

    public string TakeWord() =>
        m_Words.TryDequeue(out string? word) ? word : throw new FormatException("it ends too early");

    public float TakeNumber()
    {
        string word = TakeWord();
        return TryParse(word, out float number) ? number : throw new FormatException($"\"{word}\" is not a number");
    }

    public float TakePositiveNumber() =>
        TakeNumber() is > 0f and var number
            ? number
            : throw new FormatException("a number that must be above 0 is not");

    public Vector2 TakePoint() => new(TakeNumber(), TakeNumber());

    /// <summary>Takes points up to the next word. One marked "~" bends the line instead of lying on it.</summary>
    public List<Vector2> TakeLine()
    {
        List<Vector2> line = [TakePoint()];
        // The test comes last, so a line has at least two points or fails.
        do
        {
            // A control point with no number after it bends the line back to its start: "0 0 10 0
            // ~10 10" ends at 0 0.
            if (HasMore && m_Words.Peek()[0] == CONTROL_POINT)
                Figures.AddCurve(line, TakePoint(), HasNumber ? TakePoint() : line[0]);
            else
                line.Add(TakePoint());
        } while (HasNumber);
        return line;
    }

    /// <summary>
    /// Ignoring the mark lets HasNumber see "~3.6" as a number, which keeps TakeLine going. NaN and
    /// infinities are refused.
    /// </summary>
    private static bool TryParse(string word, out float number) =>
        float.TryParse(word.TrimStart(CONTROL_POINT), CultureInfo.InvariantCulture, out number)
        && float.IsFinite(number);
}
