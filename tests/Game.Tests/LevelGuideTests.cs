/*
 * Takes the yard's content out of the JSON examples in docs/level.md, so editing the guide or its
 * fences changes what runs here. The world is built with those examples laid in, the constructor
 * loads the scene and steps it once, and then a test acts by teleport and key. Player, Guard and
 * the health are looked up at each use, so a wait reads their present state, also after a load.
 */
using System.Text.RegularExpressions;
using Zorvane.Runtime.Behavior;
using Zorvane.Runtime.Perception;
using Zorvane.Runtime.Toasts;

namespace Zorvane.Tests.GameTests;

/// <summary>The yard that the guide to making a level builds is played as a player would, through a save and a load.</summary>
public sealed partial class LevelGuideTests : IDisposable
{
    /// <summary>
    /// C# runs field initialisers before the constructor body, so the examples are in place when
    /// the scene is loaded.
    /// </summary>
    private readonly TestWorld m_World = new(world =>
    {
        string guide = File.ReadAllText(Path.Combine(Repository.Root, "docs", "level.md"));
        foreach (Match example in Example().Matches(guide))
            world.With(example.Groups["path"].Value, example.Groups["json"].Value);
    });

    private readonly TestInput m_Hands = new();

    public LevelGuideTests()
    {
        m_World.LoadScene("examples/level/yard");
        m_World.Step();
    }

    private static Character Player => Character.Player!;

    // Not by name: the player's bars have a part called "Guard" too.
    private static Character Guard => Scenes.FindAll<Processor>().Single().SceneObject.Get<Character>()!;

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void The_guard_walks_his_rounds_sees_the_player_by_daylight_and_strikes()
    {
        float start = Guard.Position.X;
        m_World.Until("the guard walks to his other post", () => Guard.Position.X > start + 3, 8);

        Transform guard = Guard.SceneObject.Transform;
        Player.Driver.Teleport(guard.Position + guard.Forward * 4 - new Vector3(0, 1, 0));
        Perception eyes = Guard.SceneObject.Get<Perception>()!;
        // While there is no tracker, the comparison with null is false and the wait goes on.
        m_World.Until("the guard is aware", () => eyes.GetTracker(Player.SceneObject)?.Awareness > 0.95f, 5);
        // Read only once he is aware, so the loss waited for is one that comes after that.
        double health = HealthOfPlayer;
        m_World.Until("the guard's blow lands", () => HealthOfPlayer < health, 6);
    }

    [Fact]
    public void The_lever_opens_the_gate_once_and_the_checkpoint_brings_back_the_player_without_the_toasts()
    {
        StandAt("Lever", -1.2f);
        m_World.Until("the prompt offers the lever", () => PromptSays("Pull the lever"), 2);
        m_Hands.Tap(KeyboardKey.F);
        m_World.Until("the gate opens", () => !m_World.Find("Gate").IsActive, 2);
        m_World.Until("the toast says so", () => Toasts().Length > 0, 1);
        Assert.Equal(["The gate is open."], Toasts());

        StandAt("Checkpoint", 0f, height: 4f);
        m_World.Until("the checkpoint greets", () => Toasts().Contains("Checkpoint"), 3);
        // The toasts must be gone before the load, or the empty check at the end could not tell
        // old ones from those that loading raised.
        m_World.Until("the toasts are gone", () => Toasts().Length == 0, 10);
        Vector3 saved = Player.Position;

        // Takes him away first, so that standing near the saved place again proves the load.
        Player.Driver.Teleport(new Vector3(0, 0, -12));
        m_World.Step(5);
        m_Hands.Tap(KeyboardKey.F9);
        m_World.Until("the game is back at the checkpoint", () => Vector3.Distance(Player.Position, saved) < 0.5f, 5);
        m_World.Run(2);

        Assert.False(m_World.Find("Gate").IsActive);
        Assert.Empty(Toasts());
    }

    [Fact]
    public void The_prompt_and_the_hint_stand_clear_of_the_player_bars()
    {
        foreach ((int width, int height) in ((int, int)[])[(1280, 720), (540, 960)])
        {
            Screen.Resize(width, height);
            m_World.Step();
            // Both as if the player stood on a ladder by a lever; the controls set them again in the next frame.
            foreach (string shown in (string[])["Prompt", "Hint"])
                m_World.Find(shown).SetActive(true);
            UiCanvases.Arrange();
            UiBounds[] parts = [.. ((string[])["Prompt", "Hint", "Player bars"]).Select(OnScreen)];
            for (int i = 0; i < parts.Length; i++)
            {
                for (int j = i + 1; j < parts.Length; j++)
                    Assert.False(Overlap(parts[i], parts[j]), $"Part {i} and part {j} overlap at {width} by {height}.");
            }
        }
    }

    /// <summary>
    /// Strict on both axes, so parts that only touch do not overlap: where one ends at 10 and the
    /// next starts at 10, 10 &lt; 10 is false.
    /// </summary>
    private static bool Overlap(UiBounds a, UiBounds b) =>
        Vector2.LessThanAll(a.Minimum, b.Maximum) && Vector2.LessThanAll(b.Minimum, a.Maximum);

    private UiBounds OnScreen(string name)
    {
        UiRect rect = m_World.Find<UiRect>(name);
        return new(rect.LocalToScreen(rect.Bounds.Minimum, null), rect.LocalToScreen(rect.Bounds.Maximum, null));
    }

    private double HealthOfPlayer => Player.SceneObject.Get<LocalNameVariables>()!.Variables.Get<double>("health");

    /// <summary>
    /// The offset runs along Z, so -1.2 puts him on the lower-Z side of the object; the height is
    /// absolute and ignores the object's own.
    /// </summary>
    private void StandAt(string name, float towardsPlayer, float height = 0f)
    {
        Vector3 place = m_World.Find(name).Transform.Position;
        Player.Driver.Teleport(new Vector3(place.X, height, place.Z + towardsPlayer));
        m_World.Step(3);
    }

    private bool PromptSays(string verb) =>
        m_World.Find("Prompt").IsActive && m_World.Find<RichText>("Prompt").Text.Contains(verb);

    private static string[] Toasts() =>
        [.. Scenes.FindAll<ToastUI>().Select(toast => toast.SceneObject.GetInChildren<UiText>()!.Text)];

    /// <summary>
    /// The path leaves out the folder and the ending: "// content/examples/level/yard.json" gives
    /// "examples/level/yard". Singleline lets the dot cross line breaks, and the lazy match stops
    /// at the first closing fence. The breaks in the heading must be bare line feeds.
    /// </summary>
    [GeneratedRegex(@"```jsonc\n// content/(?<path>\S+)\.json\n(?<json>.*?)```", RegexOptions.Singleline)]
    private static partial Regex Example();
}
