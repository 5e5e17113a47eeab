/*
 * Plays the touch yard in a running game: the mouse presses, drags and releases the on-screen
 * stick, and screenshots show whether the handle and the player answered. Each input waits for the
 * picture that proves the one before it, so a slow frame cannot make the steps overtake each
 * other. The ground seen at rest before the press is the baseline for both later comparisons.
 */
namespace Zorvane.Tests.DesktopTests;

public sealed class TouchYardTests
{
    [Fact]
    public void Dragging_the_stick_with_the_mouse_runs_the_player_until_the_button_is_let_go()
    {
        using RunningGame game = new();
        game.Open("content/yards/touch.json");
        game.WaitForPicture("the stick's pale handle shows", picture => picture.Brightness(120, 556) > 0.7f);
        Screenshot start = WaitForRest(game);

        game.PressMouse(120, 566);
        game.WaitForPicture("the handle lights up", picture => IsGold(picture[120, 566]));
        game.MoveMouse(20, 566);
        game.WaitForPicture("the handle follows", picture => IsGold(picture[50, 566]) && !IsGold(picture[140, 566]));

        // The camera follows the player, so it is the ground that moves.
        game.WaitForPicture("the player runs", picture => GroundChange(picture, start) > 0.05f);
        game.ReleaseMouse();
        game.WaitForPicture("the handle returns", picture => picture[140, 560].B > 0.7f);
        Assert.True(GroundChange(WaitForRest(game), start) > 0.02f);
        game.Quit();
    }

    private static Screenshot WaitForRest(RunningGame game)
    {
        Screenshot before = game.Capture();
        return game.WaitForPicture(
            "the player stands",
            _ =>
            {
                // `before` lives outside the lambda, so each poll compares two captures at least
                // 400 ms apart. Without the pause, two captures of one frame would pass for rest.
                Thread.Sleep(400);
                (Screenshot earlier, before) = (before, game.Capture());
                return GroundChange(before, earlier) == 0f;
            }
        );
    }

    private static float GroundChange(Screenshot picture, Screenshot other) =>
        picture.ShareChanged(other, 400..560, 560..710);

    private static bool IsGold(Color color) => color.R > 0.7f && color.B < 0.55f;
}
