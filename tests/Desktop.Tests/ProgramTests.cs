namespace Zorvane.Tests.DesktopTests;

public sealed class ProgramTests
{
    [Fact]
    public void The_engine_yard_moves_and_its_button_turns_night_into_day()
    {
        using RunningGame game = new();
        game.Open("content/yards/engine.json");
        Screenshot night = game.WaitForPicture("the braziers burn", picture => picture[410, 400].R > 0.8f);
        Assert.Equal((1280, 720), (night.Width, night.Height));
        Assert.InRange(night.Brightness(600, 100), 0.02f, 0.3f);
        game.WaitForPicture("the figure walks", picture => picture.ShareChanged(night, 620..720, 520..620) > 0.05f);

        // The button's caption: light strokes on a dark face.
        Assert.InRange(Enumerable.Range(1080, 140).Count(x => night.Brightness(x, 676) > 0.7f), 15, 100);
        game.Click(1150, 674);
        Screenshot day = game.WaitForPicture(
            "the sky brightens",
            picture => picture.ShareChanged(night, .., ..200) > 0.9f
        );

        Assert.InRange(day.Brightness(600, 100), 0.4f, 1f);
        game.Quit();
    }

    [Fact]
    public void Without_a_sound_device_the_sounds_are_silent_and_the_game_goes_on()
    {
        using var game = new RunningGame { AudioDriver = "none" };
        string scene = game.WriteScene(
            """
            { "objects": [{ "components": [{ "$type": "Trigger", "event": "$OnStart",
              "instructions": ["$PlaySound:sounds/chime", "$Wait:0.5", "$PlaySound:sounds/bell", "$Wait:0.5", "$Quit"] }] }] }
            """,
            folders: "*"
        );

        Assert.Equal(0, game.RunToExit(scene));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("""{ "objects": [ { "name": """, "content/scene.json:1:")]
    [InlineData("""{ "objects": [{ "components": ["Ligth"] }] }""", "'Light'")]
    [InlineData("""{ "objects": [{ "template": "../secret" }] }""", "not a path inside content/")]
    public void A_broken_scene_gives_one_located_error(string scene, string expected)
    {
        using var game = new RunningGame();
        Assert.Equal(1, game.RunToExit(game.WriteScene(scene)));
        Assert.Contains(expected, Assert.Single(game.Errors));
        Assert.Contains("content/scene.json:1:", game.Errors.Single());
    }

    /// <summary>
    /// A player who starts the game reads no console, and the window is not shown before its first scene is: a broken
    /// file that the first scene holds is told in a box of the system's own, with the file and the place in it, and the
    /// program ends once he has closed it.
    /// </summary>
    [Fact]
    public void A_broken_file_of_the_first_scene_is_told_in_a_box_that_the_player_closes()
    {
        using var game = new RunningGame();
        string content = Path.GetDirectoryName(game.WriteScene("{}", folders: "*"))!;
        string title = Path.Combine(content, "title.json");
        string wall = Path.Combine(content, "keep/areas/wall.json");
        File.WriteAllText(wall, File.ReadAllText(wall)[..1500]);

        game.Launch(title);
        Screenshot screen = null!;
        game.Until("a box is shown", () => BoxOn(screen = game.CaptureScreen()) != null);
        (int x, int y) = BoxOn(screen)!.Value;
        game.TapAt(x, y, "Return");

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("content/keep/areas/wall.json:", Assert.Single(game.Errors));
    }

    /// <summary>The middle of the light box on the dark screen, looked for on a coarse grid; none while there is none.</summary>
    private static (int X, int Y)? BoxOn(Screenshot screen)
    {
        const int STEP = 16;
        List<(int X, int Y)> light = [];
        for (int y = 0; y < screen.Height; y += STEP)
        {
            for (int x = 0; x < screen.Width; x += STEP)
            {
                if (screen.Brightness(x, y) > 0.5f)
                    light.Add((x, y));
            }
        }
        return light.Count < 50 ? null : ((int)light.Average(p => p.X), (int)light.Average(p => p.Y));
    }

    [Theory]
    [InlineData(
        true,
        "content/yards/engin.json",
        "There is no scene 'yards/engin' in content/. Did you mean 'yards/engine'?"
    )]
    [InlineData(true, "Zorvane.slnx", "does not lie in a folder named content")]
    [InlineData(true, "--help", "The one optional argument")]
    [InlineData(false, "yards/engine", "no display")]
    public void A_start_that_cannot_work_says_why(bool hasDisplay, string argument, string expected)
    {
        using var game = new RunningGame(hasDisplay);
        Assert.Equal(1, game.RunToExit(argument));
        Assert.Contains(expected, Assert.Single(game.Errors));
    }
}
