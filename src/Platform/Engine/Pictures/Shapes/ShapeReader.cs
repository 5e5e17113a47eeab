/*
 * Builds a shape by taking its words from left to right until none are left, each setting a
 * property, placing the shape or naming its figure. Placement words act in the order written,
 * while the figure may stand before or after them, because its distance function is only stored
 * here and runs when pixels are sampled. A shape needs exactly one figure.
 */
namespace Zorvane.Engine;

/// <summary>Reads one shape of a drawing: a figure, and the words before and after it that paint and place it.</summary>
internal static class ShapeReader
{
    private const float PEN_WIDTH = 5f;
    private const int MOST_SPUN_COPIES = 72;

    public static Shape Read(string description)
    {
        var shape = new Shape();
        var words = new ShapeWords(description);
        try
        {
            while (words.HasMore)
                ReadWord(words.TakeWord(), words, shape);
            return shape.Distance != null ? shape : throw new FormatException("it names no figure");
        }
        catch (FormatException mistake)
        {
            // Messages thrown during reading are fragments without a full stop, since this adds
            // the shape's text in front and the stop behind.
            throw new FormatException($"The shape \"{description}\" cannot be read: {mistake.Message}.");
        }
    }

    private static void ReadWord(string word, ShapeWords words, Shape shape)
    {
        switch (word)
        {
            case "cut" or "keep":
                shape.Blend = word == "cut" ? ShapeBlend.Cut : ShapeBlend.Keep;
                break;
            case ['#', ..]:
                // Without ".." the split gives one part, so both ends get the same colour.
                string[] colors = word.Split("..", 2);
                (shape.TopColor, shape.BottomColor) = (ReadColor(colors[0]), ReadColor(colors[^1]));
                break;
            case "stroke":
                // The width is optional: in "stroke circle 32 32 28" the next word is no number,
                // so the pen is 5 wide.
                shape.Stroke = words.HasNumber ? words.TakePositiveNumber() : PEN_WIDTH;
                break;
            case "grow":
                shape.Growth = words.TakeNumber();
                break;
            case "soft":
                shape.Softness = words.TakePositiveNumber();
                break;
            case "move":
                shape.Move(words.TakePoint());
                break;
            case "turn":
                shape.Turn(words.TakeNumber());
                break;
            case "scale":
                shape.Scale(words.TakePositiveNumber());
                break;
            // Copies the figure as placed so far: "move 10 0 mirror" gives one on either side,
            // whereas "mirror move 10 0" shifts both copies to the right.
            case "mirror":
                shape.Mirror();
                break;
            case "spin":
                // Drops the fraction before clamping, so 0.5 still gives one copy. The limit holds
                // for this word alone: copies from an earlier mirror or spin are multiplied by it.
                shape.Spin(Math.Clamp((int)words.TakePositiveNumber(), 1, MOST_SPUN_COPIES));
                break;
            default:
                Func<Vector2, float> figure = ReadFigure(word, words);
                shape.Distance = shape.Distance == null ? figure : throw new FormatException("a \";\" is missing");
                // These figures are lines without an inside to fill. A width set by an earlier
                // "stroke" is kept, and a later one replaces this default.
                if (shape.Stroke == 0f && word is "line" or "arrow" or "arc" or "arcarrow" or "letter")
                    shape.Stroke = PEN_WIDTH;
                break;
        }
    }

    /// <summary>
    /// Arguments are evaluated from left to right, and each takes words from the queue, so their
    /// order here is the order of the notation. Swapping them changes what a description means.
    /// </summary>
    private static Func<Vector2, float> ReadFigure(string name, ShapeWords words) =>
        name switch
        {
            "circle" => Figures.Circle(words.TakePoint(), words.TakeNumber()),
            "ellipse" => Figures.Polygon(Figures.Arc(words.TakePoint(), words.TakePoint(), 0f, 360f)),
            "box" => Figures.Box(words.TakePoint(), words.TakePoint(), words.HasNumber ? words.TakeNumber() : 0f),
            "poly" => Figures.Polygon(words.TakeLine()),
            "line" => Figures.Lines(words.TakeLine()),
            "arrow" => Figures.Arrow(words.TakeLine()),
            "arc" => Figures.Lines(ReadArc(words.TakePoint(), words)),
            "arcarrow" => Figures.Arrow(ReadArc(words.TakePoint(), words)),
            "pie" => ReadPie(words.TakePoint(), words),
            "letter" => Letters.Figure(words.TakeWord(), words.TakePoint(), words.TakePositiveNumber()),
            _ => throw new FormatException(
                $"\"{name}\" is not one of circle, ellipse, box, poly, line, arrow, arc, arcarrow, pie, letter, "
                    + "cut, keep, stroke, grow, soft, move, turn, scale, mirror, spin"
            ),
        };

    /// <summary>
    /// The centre is read by the caller because a pie also needs it as a corner. "arc 32 32 20 0
    /// 90" has radius 20 and runs from the top to the right in 23 steps.
    /// </summary>
    private static List<Vector2> ReadArc(Vector2 centre, ShapeWords words) =>
        Figures.Arc(centre, new Vector2(words.TakeNumber()), words.TakeNumber(), words.TakeNumber());

    private static Func<Vector2, float> ReadPie(Vector2 centre, ShapeWords words) =>
        Figures.Polygon([centre, .. ReadArc(centre, words)]);

    private static Vector4 ReadColor(string word) =>
        Color.TryParse(word, out Color color)
            ? color.ToVector()
            : throw new FormatException($"\"{word}\" is not a colour of the form #rrggbb or #rrggbbaa");
}
