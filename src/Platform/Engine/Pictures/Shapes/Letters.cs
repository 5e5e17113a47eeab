/*
 * Turns a letter into a distance function by reading its strokes in the same notation as a drawn
 * line, so "~" bends a stroke here too.
 */
namespace Zorvane.Engine;

/// <summary>The few letters that pictures are marked with, as pen strokes on a grid 4 wide and 6 high.</summary>
internal static class Letters
{
    private static readonly Vector2 GRID = new(4f, 6f);

    /// <summary>
    /// A "|" lifts the pen. The dot of "?" and "!" is written "2 6 2 6" because a line needs two
    /// points. Keys match by exact case, so "a" is rejected.
    /// </summary>
    private static readonly Dictionary<string, string> STROKES = new()
    {
        ["A"] = "0 6 2 0 4 6|0.7 4.2 3.3 4.2",
        ["B"] = "0 3 2 3 ~3.6 3 3.6 1.5 ~3.6 0 2 0 0 0 0 6 2.3 6 ~4 6 4 4.5 ~4 3 2 3",
        ["C"] = "4 0.8 ~3.4 0 2.4 0 ~0 0 0 3 ~0 6 2.4 6 ~3.4 6 4 5.2",
        ["D"] = "0 0 0 6 1.4 6 ~4 6 4 3 ~4 0 1.4 0 0 0",
        ["E"] = "3.7 0 0.3 0 0.3 6 3.7 6|0.3 3 3.1 3",
        ["F"] = "3.7 0 0.5 0 0.5 6|0.5 3 3.1 3",
        ["G"] = "4 0.8 ~3.4 0 2.4 0 ~0 0 0 3 ~0 6 2.2 6 ~4.1 6 4.1 3.3 2.4 3.3",
        ["H"] = "0 0 0 6|4 0 4 6|0 3 4 3",
        ["T"] = "0 0 4 0|2 0 2 6",
        ["X"] = "0 0 4 6|4 0 0 6",
        ["Y"] = "0 0 2 3.2 4 0|2 3.2 2 6",
        ["Z"] = "0 0 4 0 0 6 4 6",
        ["?"] = "0.4 1.4 ~0.5 0 2 0 ~3.6 0 3.6 1.4 ~3.6 2.2 2.8 2.7 ~2 3.2 2 4|2 6 2 6",
        ["!"] = "2 0 2 3.8|2 6 2 6",
    };

    public static Func<Vector2, float> Figure(string letter, Vector2 centre, float height)
    {
        if (!STROKES.TryGetValue(letter, out string? strokes))
            throw new FormatException($"\"{letter}\" is not one of the letters {string.Join(' ', STROKES.Keys)}");
        // Subtracting half the grid centres the letter: at height 12 the factor is 2, so grid
        // point 0 0 lands 4 left of the centre and 6 above it.
        return Figures.Lines([
            .. strokes
                .Split('|')
                .Select(stroke => new ShapeWords(stroke).TakeLine())
                .Select(line => line.ConvertAll(point => centre + (point - GRID / 2f) * (height / GRID.Y))),
        ]);
    }
}
