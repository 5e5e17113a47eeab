namespace Zorvane.Tests.DesktopTests;

public sealed class KeepTests
{
    [Fact]
    public void The_game_is_started_from_its_title_struck_and_run_in_and_quit_through_its_menus()
    {
        using RunningGame game = new();
        game.Open();
        game.WaitForPicture("the question about analytics shows", picture => picture[720, 430].B > 0.35f);
        game.Click(529, 432);
        game.WaitForPicture("the title offers to play", OffersToPlay);
        game.Click(245, 383);

        // Once the health bar is at its brightest, the level has faded in and nothing near the hero changes by itself.
        Screenshot start = game.WaitForPicture(
            "the level shows",
            picture => picture[170, 43] is { G: > 0.7f, R: < 0.5f }
        );
        game.Until(
            "the hero swings his sword",
            () =>
            {
                // Again and again, since a busy machine may look only between two swings.
                game.Tap("j");
                return game.Capture().ShareChanged(start, 560..780, 340..560) > 0.12f;
            }
        );

        // The camera follows him, so it is the keep that moves.
        game.Press("a");
        game.WaitForPicture("he runs", picture => picture.ShareChanged(start, 420..860, 160..330) > 0.5f);
        game.Release("a");

        game.Tap("Escape");
        game.WaitForPicture("the pause menu shows", picture => IsGold(picture[480, 209]) && IsGold(picture[800, 209]));
        game.Click(640, 409);
        game.WaitForPicture("the title is back", OffersToPlay);
        game.Click(245, 577);

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
    }

    private static bool OffersToPlay(Screenshot picture) => IsGold(picture[130, 383]) && IsGold(picture[360, 383]);

    private static bool IsGold(Color color) => color.R > 0.7f && color.B < 0.55f;
}
