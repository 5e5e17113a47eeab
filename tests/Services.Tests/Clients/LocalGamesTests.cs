/*
 * Checks the local games client on a real database: sign-in, event counts, achievements,
 * leaderboards and saved games. Requests go through the fixture's Ask or Open, which wait for the
 * callback, and what was stored is then read back from the client, in one test after a restart.
 * Most requests need a signed-in player, so all but the signed-out case call SignIn before the
 * requests they expect to succeed.
 */
using Zorvane.Services;

namespace Zorvane.Tests.ServicesTests;

public sealed class LocalGamesTests : LocalClientFixture
{
    [Theory]
    [InlineData(
        false,
        SavedGameStatus.AuthenticationError,
        ScreenStatus.NotAuthorized,
        SelectionStatus.AuthenticationError
    )]
    [InlineData(true, SavedGameStatus.InternalError, ScreenStatus.InternalError, SelectionStatus.InternalError)]
    public void Signed_out_or_on_a_damaged_file_every_request_gets_its_error(
        bool isDamaged,
        SavedGameStatus saved,
        ScreenStatus screen,
        SelectionStatus selection
    )
    {
        if (isDamaged)
        {
            // Signed in while the file is still good, so the errors below come from the damage and
            // not from a missing sign-in.
            SignIn();
            DamageDatabase();
            Assert.Equal(SignInStatus.InternalError, Ask<SignInStatus>(Games.SignInManually));
        }

        Assert.False(Ask<bool>(answer => Games.Unlock("plain", answer)));
        Assert.False(Ask<bool>(answer => Games.SubmitScore(1, "points", answer)));
        Assert.Equal(screen, Ask<ScreenStatus>(Games.ShowAchievements));
        Assert.Equal(screen, Ask<ScreenStatus>(answer => Games.ShowLeaderboard(null, LeaderboardSpan.Daily, answer)));
        Assert.Equal((saved, null), Open("a"));
        Assert.Equal(
            (selection, null),
            Ask<SelectionStatus, SavedGameInfo?>(answer => Games.SavedGames.ShowSelection("", 5, true, true, answer))
        );
        Assert.Null(UiEventSystem.Current.Menu);
        // Each request meets the one fault, which is told once.
        Assert.Equal((isDamaged ? 1 : 0, isDamaged), (World.Log.TakeAll().Length, File.Exists(Database.FilePath)));
    }

    [Fact]
    public void The_player_and_the_event_counts_outlast_a_restart_and_the_access_code_is_not_kept()
    {
        // Counted while signed out, these 100 must be lost, as the total checked at the end has no
        // room for them.
        Games.Events.Increment("jumps", 100);
        Assert.Equal("", Ask<string>(answer => Games.RequestAccessCode(false, answer)));
        SignIn();
        string id = Games.PlayerId;
        string code = Ask<string>(answer => Games.RequestAccessCode(false, answer));
        // The two increments add up to 4294967295 + 2 = 4294967297, which a 32-bit count would
        // wrap round to 1.
        Games.Events.Increment("jumps", uint.MaxValue);
        Games.Events.Increment("jumps", 2);
        World.Step();

        World.Restart();
        Assert.False(Games.IsSignedIn);
        SignIn();
        Assert.Equal((id, uint.MaxValue + 2L), (Games.PlayerId, Games.Events.CountOf("jumps")));
        Assert.DoesNotContain(code, File.ReadAllText(Database.FilePath));
    }

    [Fact]
    public void Achievements_only_ever_go_forward()
    {
        // This id is not in the settings and reads as SQL, so it has to reach the database as
        // plain data for the table to be readable afterwards.
        const string UNLISTED = "'); DROP TABLE achievements; --";
        SignIn();
        Assert.Equal((0, true, false), StateOf("secret"));
        Assert.True(Ask<bool>(answer => Games.Reveal("secret", answer)));
        Assert.Equal((0, false, false), StateOf("secret"));

        // Refused are steps on an achievement that has none, a negative advance and a progress
        // that is not a number; none of them may change the state.
        Assert.False(Ask<bool>(answer => Games.Advance("plain", 1, answer)));
        Assert.False(Ask<bool>(answer => Games.Advance("long", -1, answer)));
        Assert.False(Ask<bool>(answer => Games.SetProgress("long", double.NaN, answer)));
        // Progress is a percentage: 45 of 10 steps is 4.5, kept as 4, and 5 more make 9. Setting
        // 10 percent would mean 1 step, which is behind, so 9 stays.
        Ask<bool>(answer => Games.SetProgress("long", 45, answer));
        Ask<bool>(answer => Games.Advance("long", 5, answer));
        Ask<bool>(answer => Games.SetProgress("long", 10, answer));
        Assert.Equal((9, false, false), StateOf("long"));

        // Added to 9 this would overflow an int; the steps stop at 10 and the achievement unlocks.
        // The Reveal after it must not turn an unlocked achievement back into a merely revealed
        // one.
        Ask<bool>(answer => Games.Advance("long", int.MaxValue, answer));
        Ask<bool>(answer => Games.Reveal("long", answer));
        Ask<bool>(answer => Games.Unlock(UNLISTED, answer));
        Assert.Equal(((10, false, true), (0, false, true)), (StateOf("long"), StateOf(UNLISTED)));

        static (int, bool, bool) StateOf(string id)
        {
            AchievementState state = Games.Achievements.ReadAll()[id];
            return (state.Steps, state.IsHidden, state.IsUnlocked);
        }
    }

    [Theory]
    [InlineData("points", LeaderboardSpan.Daily, "8")]
    [InlineData("points", LeaderboardSpan.Weekly, "8 3 2")]
    [InlineData("points", LeaderboardSpan.AllTime, "8 3 2 1")]
    [InlineData("laps", LeaderboardSpan.Weekly, "2 3 8")]
    public void A_leaderboard_ranks_the_scores_since_the_local_midnight_or_monday(
        string board,
        LeaderboardSpan span,
        string ranking
    )
    {
        SignIn();

        // Each score is its day of March 2026, in which the 1st and the 8th are Sundays.
        foreach ((int day, int hour) in new[] { (1, 23), (2, 0), (3, 12), (8, 0) })
        {
            // The nine-hour offset tells local days from UTC ones: 00:30 on the 2nd is 15:30 UTC
            // on the 1st, so a week counted in UTC would lose that score.
            World.Time.Epoch = new DateTimeOffset(2026, 3, day, hour, 30, 0, TimeSpan.FromHours(9));
            Assert.True(Ask<bool>(answer => Games.SubmitScore(day, board, answer)));
        }
        // It is now 23:30 on Sunday the 8th. The day began at midnight and keeps only 8; the week
        // began on Monday the 2nd and keeps 8, 3 and 2, which "laps" ranks from the lowest.
        World.Time.Epoch += TimeSpan.FromHours(23);
        Assert.Equal(ranking, string.Join(' ', Games.Leaderboards.ReadBest(board, span).Select(entry => entry.Score)));
    }

    [Theory]
    [InlineData(9, 5, 1)]
    [InlineData(5, 9, 2)]
    [InlineData(5, 5, 2)]
    public void Of_two_rival_copies_the_longer_played_stays_or_else_the_later(
        int firstHours,
        int secondHours,
        byte winner
    )
    {
        SignIn();
        SavedGameInfo? opened = Open("game").Game;
        Assert.Empty(Read(opened));
        // Both writes start from the same opened game, so the second knows nothing of the first
        // and the two become rivals. Its writer still reads back its own data; the rivalry is
        // settled at the next Open, where 9 hours beat 5 and equal hours go to the later write.
        Write(opened, firstHours, 1);
        Assert.Equal([2], Read(Write(opened, secondHours, 2)));
        SavedGameInfo? settled = Open("game").Game;
        Assert.Equal([winner], Read(settled));

        // A writer who has seen the outcome has no rival, however short its game.
        Write(settled, 1, 3);
        Assert.Equal([3], Read(Open("game").Game));
        Assert.Equal(SavedGameStatus.BadInputError, Open(new string('n', 200)).Status);

        SavedGameInfo? Write(SavedGameInfo? game, int hours, byte data) =>
            Ask<SavedGameStatus, SavedGameInfo?>(answer =>
                Games.SavedGames.Write(game, new(PlayedTime: TimeSpan.FromHours(hours)), [data], answer)
            ).Result;

        // Success is asserted here, so the empty array of a new game cannot be mistaken for a
        // failed read.
        byte[] Read(SavedGameInfo? game)
        {
            (SavedGameStatus status, byte[] data) = Ask<SavedGameStatus, byte[]>(answer =>
                Games.SavedGames.Read(game, answer)
            );
            Assert.Equal(SavedGameStatus.Success, status);
            return data;
        }
    }
}
