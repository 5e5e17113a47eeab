using System.Text.RegularExpressions;

namespace Zorvane.Tests.GameTests;

/// <summary>A player with a gamepad in his hands is told of its buttons, wherever he goes, and never of keys.</summary>
public sealed partial class PadWordsTests : KeepScreensFixture
{
    /// <summary>What a pad's controls are called; a word set off in lower case is a word, not a control.</summary>
    private static readonly HashSet<string> s_PadNames =
    [
        "A",
        "B",
        "X",
        "Y",
        "LB",
        "RB",
        "LT",
        "RT",
        "Left stick",
        "Right stick",
        "D-pad up",
        "D-pad down",
        "D-pad left",
        "D-pad right",
        "Start",
        "Back",
    ];

    private readonly UiDrawList m_Drawn = new();
    private readonly HashSet<string> m_Read = [];

    [Theory]
    [MemberData(nameof(Yards.AndTheLevel), MemberType = typeof(Yards))]
    public void Every_word_a_pad_player_reads_names_the_pads_controls(string scene)
    {
        Content.Load<GlobalNameVariables>("keep/screens/in-use").Variables.Set("device", "keys");
        World.LoadScene(scene);
        World.Step(2);
        Hands.TiltLeftStick(0, 1);
        World.Step(2);
        Hands.TiltLeftStick(0, 0);
        World.Run(1);
        Assert.Equal("pad", Content.Load<GlobalNameVariables>("keep/screens/in-use").Variables.Get<string>("device"));
        Read();

        if (scene == "keep/level")
            PlayTheKeep();
        else if (scene == "yards/extensions")
        {
            // Brewed, drunk, and none left.
            Hands.Tap(GamepadButtonCode.RightTrigger);
            World.Until("a potion is brewed", () => Shows("A potion is ready"), 5);
            Read();
            World.Until(
                "he has drunk them all",
                () =>
                {
                    Hands.Tap(GamepadButtonCode.RightShoulder);
                    World.Run(0.3);
                    return Shows("No potion");
                },
                10
            );
            Read();
        }
        else if (scene == "yards/traversal")
        {
            Player.Driver.Teleport(new Vector3(-7, 0, -7.6f));
            World.Run(0.2);
            Read();
            Hands.Tap(GamepadButtonCode.South);
            World.Run(0.8);
            Read();
        }

        Assert.True(m_Read.Count > 0, "Nothing was read.");
        string[] keys = [.. m_Read.Where(words => KeysIn(words).Any())];
        Assert.True(
            keys.Length == 0,
            $"Keys named to a pad player in {scene}: "
                + string.Join("; ", keys.Select(words => $"{string.Join(", ", KeysIn(words))} in \"{words}\""))
        );
    }

    /// <summary>The lever, the climb to the tower and the ride down, the pause menu, and every lesson's words for a pad.</summary>
    private void PlayTheKeep()
    {
        var walker = new KeepWalker(World, ControlScheme.For("gamepad", World, Hands));
        Do("""{ "$type": "Teleport", "location": [-8, 0, -12] }""");
        walker.PullTheLever(eachFrame: Read);
        Do("""{ "$type": "SetNumber", "set": "$Global:objective", "to": 2 }""");
        GoTo("Checkpoint 1");
        walker.ClimbTheTower(eachFrame: Read);
        walker.RideTheZipline(eachFrame: Read);

        Hands.Tap(GamepadButtonCode.Start);
        World.Step(3);
        Assert.True(IsShown("Pause"), "The pause menu did not open.");
        Read();
        Hands.Tap(GamepadButtonCode.Start);
        World.Step(3);

        // Seen on the way, as a check that the words were read where they are shown.
        Assert.Contains(m_Read, words => words.Contains("<key>Left stick</>  Move along", StringComparison.Ordinal));
        Assert.Contains(m_Read, words => words.Contains("<key>Start</>\tPause", StringComparison.Ordinal));
        foreach (Transform lesson in World.Find("Lessons").Transform.Children)
            m_Read.Add(lesson.SceneObject.Get<LocalNameVariables>()!.Variables.Get<string>("pad")!);
    }

    private bool Shows(string words)
    {
        m_Drawn.Rebuild();
        return m_Drawn.Items.ToArray().Any(item => item.Text?.Text.Contains(words) == true && item.Alpha > 0);
    }

    /// <summary>Every text that is drawn now.</summary>
    private void Read()
    {
        m_Drawn.Rebuild();
        foreach (UiDrawItem item in m_Drawn.Items)
        {
            if (item.Text is { Text: { Length: > 0 } words } && item.Alpha > 0)
                m_Read.Add(words);
        }
    }

    /// <summary>The controls named that a pad does not have. A line that says it is about the keyboard may name keys.</summary>
    private static IEnumerable<string> KeysIn(string words) =>
        words
            .Split('\n')
            .Where(line => !line.StartsWith("On the keyboard", StringComparison.Ordinal))
            .SelectMany(line => KeyMarks().Matches(line).Select(match => match.Groups[1].Value))
            .Where(name => !s_PadNames.Contains(name) && !char.IsLower(name[0]));

    [GeneratedRegex("<key>(.*?)</>")]
    private static partial Regex KeyMarks();
}
