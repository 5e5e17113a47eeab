using System.Globalization;

namespace Zorvane.Engine;

/// <summary>A JSON value that remembers where it was written. Asking it for the wrong kind gives a located error.</summary>
public sealed record ContentNode(NodeKind Kind, string File, int Line, int Column)
{
    /// <summary>The key that the value stands under in an object; otherwise empty.</summary>
    public string Key { get; internal init; } = "";

    public string Place => $"{File}:{Line}:{Column}";

    /// <summary>The text itself, or how a number or flag is spelt.</summary>
    internal string Literal { get; init; } = "";

    internal IReadOnlyList<ContentNode> Items { get; init; } = [];

    private bool IsArgument { get; init; }

    /// <summary>A part of this text, such as what follows the colon in "$Wait:0.5". It may spell a number or a flag.</summary>
    public ContentNode Argument(string text) => this with { Kind = NodeKind.Text, Literal = text, IsArgument = true };

    public ContentException Error(string problem) => new(problem, Place);

    public string AsText() => Expect(NodeKind.Text, "a text").Literal;

    public bool AsFlag() => Expect(NodeKind.Flag, "true or false").Literal == "true";

    /// <summary>Infinity has no JSON spelling, so it is written as the text "Infinity" or "-Infinity".</summary>
    public double AsDouble()
    {
        if (Kind == NodeKind.Text && Literal is "Infinity" or "-Infinity")
            return Literal[0] == '-' ? double.NegativeInfinity : double.PositiveInfinity;
        return double.Parse(Expect(NodeKind.Number, "a number").Literal, CultureInfo.InvariantCulture);
    }

    public float AsNumber()
    {
        float number = (float)AsDouble();
        return float.IsFinite(number) || Kind == NodeKind.Text ? number : throw Error($"{Literal} is too large.");
    }

    public int AsInteger() => AsWhole<int>();

    public IReadOnlyList<ContentNode> AsList() => Expect(NodeKind.List, "a list").Items;

    /// <summary>An object's values in the order written, each with its <see cref="Key"/>.</summary>
    public IReadOnlyList<ContentNode> AsMembers() => Expect(NodeKind.Object, "an object").Items;

    /// <summary>The value under a key; null when there is none or this is no object.</summary>
    public ContentNode? Find(string key) =>
        Kind == NodeKind.Object ? Items.FirstOrDefault(member => member.Key == key) : null;

    /// <summary>Fails at the first key that is not one of these.</summary>
    public void AllowOnly(params string[] keys)
    {
        if (AsMembers().FirstOrDefault(member => !keys.Contains(member.Key)) is { } stranger)
            throw stranger.Error($"'{stranger.Key}' means nothing here.{Suggestion.For(stranger.Key, keys)}");
    }

    /// <summary>Runs a step on this node's behalf, and gives its place to a mistake that has none.</summary>
    public T Blame<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (ContentException mistake) when (mistake.Place == null)
        {
            throw Error(mistake.Message);
        }
    }

    /// <inheritdoc cref="Blame{T}"/>
    public void Blame(Action step) =>
        Blame(() =>
        {
            step();
            return 0;
        });

    internal T AsWhole<T>()
        where T : IBinaryInteger<T> =>
        T.TryParse(
            Expect(NodeKind.Number, "a whole number").Literal,
            NumberStyles.Integer,
            CultureInfo.InvariantCulture,
            out T? number
        )
            ? number
            : throw Error($"{Literal} is not a whole number that fits here.");

    internal ContentException Unexpected(string wanted)
    {
        string found = Kind switch
        {
            NodeKind.Text => $"the text \"{Literal}\"",
            NodeKind.List => "a list",
            NodeKind.Object => "an object",
            _ => Literal,
        };
        return Error($"Expected {wanted}{(Key.Length > 0 ? $" for '{Key}'" : "")}, but found {found}.");
    }

    private ContentNode Expect(NodeKind kind, string wanted) =>
        Kind == kind || (IsArgument && Spells(kind)) ? this : throw Unexpected(wanted);

    private bool Spells(NodeKind kind) =>
        kind == NodeKind.Flag
            ? Literal is "true" or "false"
            : kind == NodeKind.Number
                && double.TryParse(Literal, NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
                && float.IsFinite((float)number);
}
