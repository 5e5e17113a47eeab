using System.Text.RegularExpressions;

namespace Zorvane.Tests.GameTests;

/// <summary>
/// An example in a guide that starts with a line "// content/some/path.json" has to load as that file, and the README's
/// table of controls has every key in it.
/// </summary>
public sealed partial class GuideTests
{
    public static TheoryData<string> Guides =>
        [
            .. Directory
                .GetFiles(Path.Combine(Repository.Root, "docs"), "*.md", SearchOption.AllDirectories)
                .Where(guide => Example().IsMatch(File.ReadAllText(guide)))
                .Select(guide => Path.GetRelativePath(Repository.Root, guide)),
        ];

    [Theory]
    [MemberData(nameof(Guides))]
    public void The_examples_of_a_guide_load(string guide)
    {
        using TestWorld world = new();
        MatchCollection examples = Example().Matches(File.ReadAllText(Path.Combine(Repository.Root, guide)));
        foreach (Match example in examples)
            world.With(example.Groups["path"].Value, example.Groups["json"].Value);

        foreach (Match example in examples)
            Content.Check(example.Groups["path"].Value);
    }

    [Fact]
    public void The_readme_names_every_key_that_the_content_listens_to()
    {
        string readme = File.ReadAllText(Path.Combine(Repository.Root, "README.md"));
        string controls = readme[
            readme.IndexOf("| run |", StringComparison.Ordinal)..readme.IndexOf(
                "## The repository",
                StringComparison.Ordinal
            )
        ];
        var keys = Directory
            .GetFiles(Path.Combine(Repository.Root, "content"), "*.json", SearchOption.AllDirectories)
            .SelectMany(file => KeyboardPath().Matches(File.ReadAllText(file)))
            .Select(path => path.Groups["key"].Value)
            .Distinct();
        Assert.All(keys, key => Assert.Matches($@"\b{Regex.Escape(NameOnTheKey(key))}\b", controls));

        static string NameOnTheKey(string key) =>
            key switch
            {
                "leftShift" => "Shift",
                "space" or "tab" or "enter" or "escape" => $"{char.ToUpperInvariant(key[0])}{key[1..]}",
                "pageup" => "Page Up",
                "pagedown" => "Page Down",
                _ when key.EndsWith("arrow", StringComparison.Ordinal) => "arrow keys",
                _ => key.ToUpperInvariant(),
            };
    }

    /// <summary>
    /// A button stands for the same keys in every scene, as each key has one meaning. Only four have two, for want of
    /// buttons, and the README says which: south also uses what is at hand, east also leaps off a ladder, the right
    /// trigger is a yard's own deed, and start opens whichever menu the scene has.
    /// </summary>
    [Fact]
    public void A_gamepad_button_stands_for_the_same_keys_in_every_scene()
    {
        Dictionary<string, string> meanings = new()
        {
            ["buttonSouth"] = "f space",
            ["buttonEast"] = "leftShift space",
            ["buttonWest"] = "j",
            ["buttonNorth"] = "e k",
            ["leftShoulder"] = "l q",
            ["rightShoulder"] = "r",
            ["leftTrigger"] = "c",
            ["leftStickPress"] = "c",
            ["rightTrigger"] = "b n",
            ["rightStickPress"] = "tab",
            ["start"] = "o p",
            ["select"] = "escape",
            ["dpad/up"] = "f5",
            ["dpad/down"] = "f9",
            ["dpad/left"] = "h",
            ["dpad/right"] = "g",
        };
        var keysOfButton = Directory
            .GetFiles(Path.Combine(Repository.Root, "content"), "*.json", SearchOption.AllDirectories)
            .SelectMany(file => InputList().Matches(File.ReadAllText(file)))
            .SelectMany(list =>
                GamepadPath()
                    .Matches(list.Value)
                    .SelectMany(
                        button => KeyboardPath().Matches(list.Value),
                        (button, key) => (Button: button.Groups["button"].Value, Key: key.Groups["key"].Value)
                    )
            )
            .GroupBy(pair => pair.Button, pair => pair.Key)
            .ToDictionary(keys => keys.Key, keys => string.Join(' ', keys.Distinct().Order(StringComparer.Ordinal)));

        Assert.Equal(meanings.OrderBy(meaning => meaning.Key), keysOfButton.OrderBy(meaning => meaning.Key));
    }

    [GeneratedRegex(@"\[[^\[\]]*\]")]
    private static partial Regex InputList();

    [GeneratedRegex(@"<Gamepad>/(?<button>[\w/]+)")]
    private static partial Regex GamepadPath();

    [GeneratedRegex(@"```jsonc\n// content/(?<path>\S+)\.json\n(?<json>.*?)```", RegexOptions.Singleline)]
    private static partial Regex Example();

    [GeneratedRegex(@"<Keyboard>/(?<key>\w+)")]
    private static partial Regex KeyboardPath();
}
