using System.Text.RegularExpressions;

namespace Zorvane.Tests.GameTests;

/// <summary>The game as it ships, entered through the title and worked through its screens.</summary>
public abstract class KeepScreensFixture : IDisposable
{
    private readonly LocalServices m_Services = new();

    protected KeepScreensFixture() => World = new TestWorld(m_Services.Provide);

    protected static Character Player => Character.Player!;

    protected static VariableSet Run => Content.Load<GlobalNameVariables>("variables/global").Variables;

    protected TestWorld World { get; }

    protected TestInput Hands { get; private set; } = new();

    protected string DatabasePath => m_Services.FilePath;

    protected LocalServices.FillableDatabase Database => m_Services.Database;

    public void Dispose()
    {
        m_Services.Dispose();
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Quits and starts again, as far as the title's menu.</summary>
    protected void Boot()
    {
        World.Restart();
        Hands = new TestInput();
        World.LoadScene(ProjectSettings.Current.FirstScene);
        UntilShown("Main menu");
    }

    protected void BeginNewGame(string consent = "Decline")
    {
        Boot();
        Tap(consent, "Play");
        UntilIn("keep/level");
    }

    protected void Tap(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            World.Tap(Hands, button);
            World.Step(3);
        }
    }

    protected void UntilIn(string scene)
    {
        World.Until($"{scene} opens", () => Scenes.CurrentPath == scene, 1);
        World.Step(6);
    }

    protected void UntilShown(string name)
    {
        World.Until($"{name} is shown", () => IsShown(name), 4);
        World.Step(2);
    }

    protected void UntilToast(string words) =>
        World.Until(
            $"a toast says {words}",
            () =>
                Scenes.FindAll<RichText>().Any(text => text.SceneObject.Name == "Message" && text.Text.Contains(words)),
            15
        );

    protected bool IsShown(string name) => World.Find(name).IsActive;

    protected string TextOf(string name) => World.Find<UiText>(name).Text;

    protected void Do(string instructions)
    {
        World.Spawn(
            $$"""{ "components": [{ "$type": "Trigger", "event": "$OnStart", "instructions": {{instructions}} }] }"""
        );
        World.Step(2);
    }

    protected void GoTo(string marker) => Do($$"""{ "$type": "Teleport", "location": "@{{marker}}" }""");

    /// <summary>
    /// A second to find the words, then a third of a second for each: 180 words a minute, the pace at which subtitles are
    /// timed for adults, and slower than most read.
    /// </summary>
    protected static double SecondsToRead(string text) =>
        1 + Regex.Split(Regex.Replace(text, "<[^>]*>", " "), @"\s+").Count(word => word.Length > 0) / 3.0;

    protected void AssertStandsAt(string marker) =>
        Assert.InRange(Vector3.Distance(Player.Feet, World.Find(marker).Transform.Position), 0, 0.3);
}
