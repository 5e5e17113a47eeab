/*
 * Translates between layer numbers and names, and reads either form from content. Names come from
 * the current project settings at each call, so those must be loaded first, with the built-in
 * table as fallback.
 */
namespace Zorvane.Engine;

/// <summary>The 32 layers. Four are built in, and <see cref="ProjectSettings"/> names more.</summary>
public static class Layers
{
    public const int COUNT = 32;
    public const int DEFAULT = 0;
    public const int IGNORE_RAYS = 2;
    public const int CHARACTERS = 3;
    public const int UI = 5;

    private static readonly Dictionary<int, string> s_BuiltIn = new()
    {
        [DEFAULT] = "Default",
        [IGNORE_RAYS] = "Ignore Rays",
        [CHARACTERS] = "Characters",
        [UI] = "UI",
    };

    /// <summary>
    /// A project's name replaces the built-in one for the same number; a layer named in neither
    /// gives null.
    /// </summary>
    public static string? NameOf(int layer) =>
        ProjectSettings.Current.Layers.GetValueOrDefault(layer) ?? s_BuiltIn.GetValueOrDefault(layer);

    /// <summary>-1 for a name that no layer has.</summary>
    public static int IndexOf(string name) =>
        Enumerable.Range(0, COUNT).FirstOrDefault(layer => NameOf(layer) == name, -1);

    /// <summary>A layer written by name or by number.</summary>
    internal static int Read(ContentNode node)
    {
        // A number needs no name: 31 passes even if unnamed, while 32 is an error.
        if (node.Kind == NodeKind.Number)
            return node.AsInteger() is >= 0 and < COUNT and int number
                ? number
                : throw node.Error($"Layers are numbered 0 to {COUNT - 1}.");
        string name = node.AsText();
        // An unknown name gives -1, which fails the pattern; unnamed layers are dropped from the
        // suggestions.
        return IndexOf(name) is >= 0 and int layer
            ? layer
            : throw node.Error(
                $"There is no layer '{name}'.{Suggestion.For(name, Enumerable.Range(0, COUNT).Select(NameOf).OfType<string>())}"
            );
    }
}
