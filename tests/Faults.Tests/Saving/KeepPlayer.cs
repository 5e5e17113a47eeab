using System.Diagnostics;
using Zorvane.Services;

namespace Zorvane.Tests.Faults;

/// <summary>
/// The Keep as it ships, on a data folder of its own, played through its title and its level with the mouse and the
/// keyboard. Every wait is bounded and named, so a player stuck on a screen fails the test under that screen's name.
/// It keeps every toast that it has seen.
/// </summary>
public sealed class KeepPlayer : IDisposable
{
    private readonly IDisposable? m_Claim;
    private TestInput m_Hands = new();

    public KeepPlayer(LocalDatabase database)
    {
        // As the desktop program does.
        m_Claim = database.Claim();
        World = new TestWorld(start => start.Host.ProvideStorage(database).ProvideLocalClients(database));
        World.Step();
    }

    public TestWorld World { get; }

    public HashSet<string> Toasts { get; } = [];

    /// <summary>Whether the dialogue that offers to delete a saved game that cannot be read has been shown.</summary>
    public bool SawUnreadable { get; private set; }

    /// <summary>Seconds on the wall clock of the slowest frame stepped since the world began.</summary>
    public double SlowestFrame { get; private set; }

    /// <summary>Whether the words are those in which the game tells a refusal of the device.</summary>
    public static bool TellsOfTheDevice(string words) =>
        Enum.GetValues<StorageFault>().Any(fault => words.Contains(StorageTrouble.WordsFor(fault)));

    public static int Checkpoint =>
        (int)Content.Load<GlobalNameVariables>("variables/global").Variables.Get<double>("checkpoint");

    public void Dispose()
    {
        World.Log.TakeAll();
        World.Dispose();
        m_Claim?.Dispose();
    }

    /// <summary>Quits and starts again, as far as the title's menu.</summary>
    public void Boot()
    {
        World.Restart();
        m_Hands = new TestInput();
        World.LoadScene(ProjectSettings.Current.FirstScene);
        Until("the title's menu is shown", () => IsShown("Main menu"));
    }

    public bool IsShown(string name) => Scenes.Find(name) != null;

    /// <summary>Continue keeps its place on the title, locked while there is no checkpoint to go on from.</summary>
    public bool CanContinue => Scenes.Find("Continue")?.Get<UiButton>() is { Interactable: true };

    public void Click(string button)
    {
        Until($"'{button}' is shown", () => IsShown(button));
        World.Click(m_Hands, button);
        Run(0.1);
    }

    public void Press(KeyboardKey key)
    {
        m_Hands.Tap(key);
        Run(0.1);
    }

    /// <summary>Answers the question of the first start, when it is asked, and puts away a dialogue about the save.</summary>
    public void PassTheQuestions()
    {
        Run(0.3);
        if (IsShown("Consent"))
            Click("Decline");
        Until("the consent question closes", () => !IsShown("Consent"));
        Run(0.3);
        if (IsShown("Unreadable"))
            Click("Leave it");
        Until("the damaged save's dialogue closes", () => !IsShown("Unreadable"));
    }

    /// <summary>By Continue where it is offered, by Play otherwise.</summary>
    public void EnterTheLevel()
    {
        PassTheQuestions();
        Click(CanContinue ? "Continue" : "Play");
        // While the file is held, Play first says that a saved game in it may be replaced, and offers to play all the same.
        if (Scenes.CurrentPath == "title" && IsShown("New game") && !IsShown("Play"))
            Click("New game");
        Until("the level opens", () => Scenes.CurrentPath == "keep/level");
        Run(0.2);
    }

    /// <summary>
    /// Goes there at once, as the test has no time to climb; the checkpoint then saves as it would. Where the level shows
    /// one toast at a time, the reason why nothing can be kept takes the place of the checkpoint's own.
    /// </summary>
    public void Reach(string checkpoint)
    {
        World.Spawn(
            $$"""{ "components": [{ "$type": "Trigger", "event": "$OnStart", "instructions": { "$type": "Teleport", "location": "@{{checkpoint}}" } }] }"""
        );
        Until(
            $"{checkpoint} is saved or said to be unsaved",
            () =>
                Toasts.Any(toast =>
                    toast.Contains("progress is saved")
                    || toast.Contains("could not be saved")
                    || TellsOfTheDevice(toast)
                )
        );
    }

    /// <summary>
    /// Reaches the checkpoint and waits for its own words, saved or not, which a refusal of the device told before does
    /// not stand for.
    /// </summary>
    public void ReachAndHearOf(string checkpoint)
    {
        Reach(checkpoint);
        Until(
            $"{checkpoint} is said to be saved or not",
            () => Toasts.Any(toast => toast.Contains("progress is saved") || toast.Contains("could not"))
        );
    }

    /// <summary>A run that answers the questions, saves at the first checkpoint, and quits.</summary>
    public static void SaveAtTheFirstCheckpoint(LocalDatabase database)
    {
        using KeepPlayer player = new(database);
        player.Boot();
        player.PassTheQuestions();
        player.EnterTheLevel();
        player.Reach("Checkpoint 1");
    }

    public void Do(string instructions)
    {
        World.Spawn(
            $$"""{ "components": [{ "$type": "Trigger", "event": "$OnStart", "instructions": {{instructions}} }] }"""
        );
        Run(0.1);
    }

    public void Run(double seconds) => Until($"{seconds} s pass", () => false, seconds, isTimeUp: true);

    public void Until(string step, Func<bool> condition, double seconds = 8, bool isTimeUp = false)
    {
        for (int frame = 0; !condition(); frame++)
        {
            double waited = frame * World.FrameTime;
            if (waited > seconds)
            {
                if (isTimeUp)
                    return;
                Assert.Fail(
                    $"Not within {seconds} s: {step}. Shown: {string.Join(", ", Toasts)}\n{string.Join('\n', World.Log.Problems.Take(5))}"
                );
            }
            long start = Stopwatch.GetTimestamp();
            World.Step();
            SlowestFrame = Math.Max(SlowestFrame, Stopwatch.GetElapsedTime(start).TotalSeconds);
            SawUnreadable |= IsShown("Unreadable");
            // A toast stays for seconds, and looking at everything takes a while; one that is gone sooner tells nobody.
            if (frame % 6 != 0)
                continue;
            foreach (RichText text in Scenes.FindAll<RichText>())
            {
                if (text.SceneObject.Name == "Message")
                    Toasts.Add(text.Text);
            }
        }
    }
}
