/*
 * Runs toast panels in a scripted world and checks which toasts they show, for how long and in
 * what layout. SpawnPanel builds a panel from content text, Push runs ShowToast triggers and then
 * steps one frame, and Shown reads the panel's child views back as one string. The tests move the
 * world's clock in stages, so a later expectation depends on the time that earlier runs have used
 * up.
 */
using Zorvane.Runtime.Toasts;

namespace Zorvane.Tests.ToastsTests;

public sealed class ToastTests : ScriptedWorld
{
    [Fact]
    public void The_newest_toasts_show_oldest_first_and_each_goes_when_its_time_is_up()
    {
        SceneObject panel = SpawnPanel();
        Push("a", "b", "c", "d", "e", "f");
        // Six toasts went in and the oldest is gone, so a panel without settings holds five.
        Assert.Equal("b c d e f", Shown(panel));

        World.Run(2.5);
        // Half full after 2.5 seconds means a default life of 5 seconds.
        Assert.Equal(0.5f, panel.Transform.FindBelow("Progress")!.SceneObject.Get<UiImage>()!.FillAmount, 0.01f);
        Assert.Equal(0, World.AllocatedOver(5));
        Push("g");
        Assert.Equal("c d e f g", Shown(panel));

        // Now b to f are a little over 4.8 seconds old and stay, and the next 0.2 carries them
        // past 5. As g came about 2.5 seconds after them, it lasts until the final run of 2.6.
        World.Run(2.3);
        Assert.Equal("c d e f g", Shown(panel));
        World.Run(0.2);
        Assert.Equal("g", Shown(panel));
        World.Run(2.6);
        Assert.Equal("", Shown(panel));
    }

    /// <summary>
    /// False lifts the limit, 2 keeps the newest two, and a negative count or a zero duration shows
    /// nothing. The last two rows differ only in their clock: with the time scale at 0, two seconds
    /// outlast a one-second toast in real time but do not age it in game time.
    /// </summary>
    [Theory]
    [InlineData("\"maxToasts\": false", "a b c d e f", "a b c d e f")]
    [InlineData("\"maxToasts\": 2", "e f", "e f")]
    [InlineData("\"maxToasts\": -1", "", "")]
    [InlineData("\"duration\": 0", "", "")]
    [InlineData("\"duration\": 1, \"timeMode\": \"Game\"", "b c d e f", "b c d e f")]
    [InlineData("\"duration\": 1, \"timeMode\": \"Real\"", "b c d e f", "")]
    public void A_panel_keeps_to_its_count_and_its_clock(string settings, string atOnce, string afterAPause)
    {
        SceneObject panel = SpawnPanel(settings);
        Push("a", "b", "c", "d", "e", "f");
        Assert.Equal(atOnce, Shown(panel));

        FrameClock.TimeScale = 0f;
        World.Run(2);
        Assert.Equal(afterAPause, Shown(panel));
    }

    [Fact]
    public void A_toast_reaches_every_enabled_panel_of_its_id_and_no_other()
    {
        // No panel exists yet, and the toast is not kept for those that come later.
        Push("early");
        SceneObject[] panels = [SpawnPanel(), SpawnPanel(), SpawnPanel("\"panelId\": \"quests\"")];
        SpawnTrigger("""{ "$type": "ShowToast", "panelId": "quests", "text": "quest" }""").Run();
        Push("both");
        // While inactive the first panel misses "one", but it still holds "both" when it comes
        // back.
        panels[0].SetActive(false);
        Push("one");
        panels[0].SetActive(true);
        World.Step();

        Assert.Equal(["both", "both one", "quest"], panels.Select(Shown));
    }

    [Fact]
    public void A_view_shows_only_the_parts_that_its_toast_has()
    {
        SceneObject panel = SpawnPanel();
        SpawnTrigger(
                """[{ "$type": "ShowToast", "icon": "extensions/icons/tick", "color": "#ff0000" }, "$ShowToast:words"]"""
            )
            .Run();
        World.Step();

        // Views stand in the order of their toasts: the first has an icon and a colour but no
        // text, the second only words, so the expected pairs mirror each other.
        Assert.Equal([false, true], Parts("Message").Select(part => part.IsActive));
        Assert.Equal([true, false], Parts("Icon").Select(part => part.IsActive));
        Assert.Equal("tick", Parts("Icon").First().Get<UiImage>()!.Sprite!.Name);
        Assert.Equal([Color.Red, default], Parts("Tint").Select(part => part.Get<UiImage>()!.Color));

        IEnumerable<SceneObject> Parts(string name) =>
            panel.Transform.Children.Select(view => view.FindBelow(name)!.SceneObject);
    }

    [Fact]
    public void A_toast_grows_to_hold_every_line_of_its_text_and_keeps_its_width()
    {
        SceneObject panel = SpawnPanel();
        Push(
            "Saved",
            "content/keep/cast/guard.json:12:59: Expected a number for 'detectionSpeed', but found the text 'fast'."
        );

        float[] heights = [.. panel.Transform.Children.Select(view => HeldHeight(view.SceneObject))];
        Assert.True(heights[1] > heights[0] + 40f, $"The toasts are {string.Join(" and ", heights)} tall.");

        float HeldHeight(SceneObject view)
        {
            UiRect card = view.Get<UiRect>()!;
            UiText message = view.Transform.FindBelow("Message")!.SceneObject.Get<UiText>()!;
            // The text must have some height, yet no more than its own box offers.
            Assert.InRange(message.TextSize.Y, 1f, message.Rect.Size.Y);
            UiBounds held = card.BoundsIn(view.Transform);
            Assert.True(
                card.Bounds.Grown(0.01f).Contains(held.Minimum) && card.Bounds.Grown(0.01f).Contains(held.Maximum)
            );
            Assert.Equal(400f, card.Size.X, 0.5f);
            return card.Size.Y;
        }
    }

    private static string Shown(SceneObject panel) =>
        string.Join(' ', panel.Transform.Children.Select(view => view.SceneObject.GetInChildren<UiText>()!.Text));

    /// <summary>
    /// The settings go last in the panel's object, after a comma, so an empty string leaves a
    /// trailing comma that the content reader has to accept.
    /// </summary>
    private SceneObject SpawnPanel(string settings = "") =>
        World
            .Spawn<ToastsPanelUI>(
                $$"""
                { "components": ["Canvas"], "children": [{ "components": ["UiRect",
                  { "$type": "ToastsPanelUI", "content": "@", "toastPrefab": "extensions/toast", {{settings}} }] }] }
                """
            )
            .SceneObject;

    private void Push(params string[] texts)
    {
        foreach (string text in texts)
            SpawnTrigger($"\"$ShowToast:{text}\"").Run();
        // A single step after the whole batch lets toasts that are pushed together start in the
        // same frame.
        World.Step();
    }
}
