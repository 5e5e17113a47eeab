/*
 * Opens the achievements, leaderboard and saved-game screens and works them with simulated input.
 * Column reads the texts on show by the name of their scene object, which is how the tests see
 * rows, pages and closed screens. The constructor signs in first, since the screens refuse a
 * signed-out player, and the world must be stepped after input or opening before the result is
 * read.
 */
namespace Zorvane.Tests.ServicesTests;

public sealed class ScreenTests : LocalClientFixture
{
    private readonly TestInput m_Hands = new();

    public ScreenTests() => SignIn();

    [Fact]
    public void The_achievements_screen_keeps_a_secret_and_no_other_screen_opens_until_it_is_closed()
    {
        Games.Advance("long", 3, _ => { });
        Assert.Equal(ScreenStatus.Valid, Ask<ScreenStatus>(Games.ShowAchievements));
        // The secret achievement keeps its row, but its name is replaced by "Hidden".
        Assert.Equal(["Plain", "Long", "Hidden"], Column("Name"));
        Assert.Equal(["", "3 / 10", ""], Column("Value"));
        Assert.Equal(ScreenStatus.Busy, Ask<ScreenStatus>(Games.ShowAchievements));

        m_Hands.Tap(GamepadButtonCode.East);
        World.Step(2);
        Assert.Empty(Column("Name"));
        Assert.Equal(ScreenStatus.Valid, Ask<ScreenStatus>(Games.ShowAchievements));
    }

    [Fact]
    public void The_leaderboard_screen_turns_to_a_board_a_page_and_a_span()
    {
        // Each run is one day later and 29,990 ms longer. Times are cut to tenths, not rounded:
        // 29.99 s shows as 0:29.9, and six runs fill a page of five and start a second.
        for (int run = 1; run <= 6; run++)
        {
            World.Time.Epoch += TimeSpan.FromDays(1);
            Ask<bool>(answer => Games.SubmitScore(run * 29_990, "laps", answer));
        }
        Ask<ScreenStatus>(answer => Games.ShowLeaderboard(null, LeaderboardSpan.AllTime, answer));
        Assert.Equal(["No score yet", "Best: 0:29.9"], Column("Detail"));

        World.Tap(m_Hands, "Row 2/Choices/Choose");
        Assert.Equal(["0:29.9", "0:59.9", "1:29.9", "1:59.9", "2:29.9"], Column("Value"));
        World.Tap(m_Hands, "Next");
        Assert.Equal(["6"], Column("Mark"));
        // The shorter span keeps only the last two days' runs and is shown from its first page,
        // though the second was open before.
        World.Tap(m_Hands, "Tab 2");
        Assert.Equal(["2:29.9", "2:59.9"], Column("Value"));
    }

    [Fact]
    public void The_selection_answers_when_it_closes_and_deletes_only_on_the_second_click()
    {
        List<(SelectionStatus, string?)> answers = [];
        Open("old");
        Open("Save 1");
        Show(1, allowsChanges: false);
        Assert.Equal(["Save 1"], Column("Name"));
        Assert.False(World.Find("Extra").IsActive || World.Find("Row 1/Choices/Remove").IsActive);
        World.Click(m_Hands, "Row 1/Choices/Choose");

        Show(5, allowsChanges: true);
        // The first click only arms the removal, so both rows remain; the second deletes "old".
        World.Click(m_Hands, "Row 2/Choices/Remove");
        Assert.Equal(["Save 1", "old"], Column("Name"));
        World.Click(m_Hands, "Row 2/Choices/Remove");
        Assert.Equal(["Save 1"], Column("Name"));
        // "Save 1" is taken, so the new game is offered as "Save 2".
        World.Click(m_Hands, "Extra");

        Show(5, allowsChanges: true);
        World.Click(m_Hands, "Close");
        // A limit of zero is refused at once, with no screen to close.
        Show(0, allowsChanges: true);
        Assert.Equal(
            [
                (SelectionStatus.Selected, "Save 1"),
                (SelectionStatus.Selected, "Save 2"),
                (SelectionStatus.UserClosed, null),
                (SelectionStatus.BadInputError, null),
            ],
            answers
        );

        // Ask would not do here: the answer comes only when the screen closes, so answers are
        // gathered across calls and compared in order at the end.
        void Show(uint most, bool allowsChanges)
        {
            Games.SavedGames.ShowSelection(
                "",
                most,
                allowsChanges,
                allowsChanges,
                (status, game) => answers.Add((status, game?.Name))
            );
            World.Step(2);
        }
    }

    /// <summary>
    /// Texts come in the order the search finds them, which the tests take as row order; with no
    /// screen open the result is empty.
    /// </summary>
    private static string[] Column(string part) =>
        [.. Scenes.FindAll<UiText>().Where(text => text.SceneObject.Name == part).Select(text => text.Text)];
}
