/*
 * Starts the real game with settings for scaling, pacing, orientation and quality, and judges them
 * from outside by its pictures and its printed lines. Each test opens a scene through m_Game,
 * waits until a picture or a line meets a condition, and then quits the game. Probe components
 * placed in the scene make the settings that content cannot and print what only the running
 * program knows.
 */
namespace Zorvane.Tests.DesktopTests;

public sealed class DeviceSettingsTests : WindowStage
{
    /// <summary>
    /// The limits follow from the scale: at 0.125 one rendered texel covers eight pixels, so an
    /// edge smears over six to eight of them, and at the probe's minimum of ten percent over eight
    /// to ten. A million frames per second is out of reach, which drives dynamic resolution down to
    /// that minimum.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData(
        """{ "$type": "Optimizer", "startingRenderTarget": 0.125, "minRenderScale": 0.125, "maxRenderScale": 0.125 }""",
        6,
        8
    )]
    [InlineData("""{ "$type": "SettingsProbe", "desiredFrameRate": 1e6 }, "DynamicResolution" """, 8, 10)]
    [InlineData(
        """
            { "$type": "UpscalingPass", "level": "Off" },
            { "$type": "Trigger", "event": "$OnStart", "instructions": { "$type": "UpdateQuality", "camera": "$Self", "upscaler_Quality": "Performance" } }
            """,
        2,
        2
    )]
    public void A_smaller_picture_blurs_the_world_and_leaves_the_interface_sharp(string setting, int least, int most)
    {
        Open(TWO_EDGES, setting);
        // The scale may take some frames to settle, so the wait includes the lower limit; the
        // upper one is checked afterwards on the same picture.
        Screenshot picture = m_Game.WaitForPicture(
            "both edges show, and that of the world is soft enough",
            shot => shot.Brightness(700, 360) + shot.Brightness(700, 50) > 1.9f && GreyPixels(shot, 360) >= least
        );

        Assert.InRange(GreyPixels(picture, 360), least, most);
        Assert.InRange(GreyPixels(picture, 50), 0, 2);
        m_Game.Quit();

        // Counts the pixels around the edge that are neither black nor white; a sharp edge has
        // next to none.
        static int GreyPixels(Screenshot shot, int row) =>
            Enumerable.Range(600, 80).Count(x => shot.Brightness(x, row) is > 0.05f and < 0.95f);
    }

    /// <summary>The optimiser's own limiter, and the window's pacer where vertical sync is off. A busy machine may slow a frame, never hurry one.</summary>
    [Theory]
    [InlineData("""{ "$type": "Optimizer", "rate": 10 }""", 30, 3)]
    [InlineData("""{ "$type": "SettingsProbe", "targetFrameRate": 20 }""", 40, 2)]
    public void Frames_last_as_long_as_their_rate_asks(string pacing, int frames, double seconds)
    {
        Open(
            $$"""
            { "components": [
              {{pacing}}, { "$type": "LocalNameVariables", "variables": { "start": 0 } },
              { "$type": "Trigger", "event": "$OnStart", "instructions": [
                { "$type": "SetNumber", "set": "$Local:start", "to": { "$type": "Time", "timeMode": "Real" } },
                { "$type": "Repeat", "count": {{frames}}, "instruction": "$Wait:0" },
                { "$type": "Log", "text": { "$type": "NumberText", "format": "Took 0.00",
                  "number": { "$type": "Difference", "of": [{ "$type": "Time", "timeMode": "Real" }, "$Local:start"] } } } ] } ] }
            """
        );

        // Takes four characters, such as "3.00", which holds for times below ten seconds. Thirty
        // frames at a rate of 10 must take 3 s, so 2.99 to 4.5 passes.
        double took = double.Parse(m_Game.WaitForOutput("Took ").Split("Took ")[1][..4]);
        Assert.InRange(took, seconds - 0.01, seconds * 1.5);
        m_Game.Quit();
    }

    [Fact]
    public void The_window_turns_upright_and_back_with_its_interface_and_the_screen_stays_on()
    {
        Open(
            TWO_EDGES,
            """
            "SettingsProbe",
            { "$type": "Trigger", "event": "$OnStart", "instructions": ["$ChangeScreenOrientation:AutoPortrait", "$KeepScreenOn"] },
            { "$type": "Trigger", "event": { "$type": "EventOnInput", "input": "<Keyboard>/l" }, "instructions": "$ChangeScreenOrientation:AutoLandscape" }
            """
        );

        // The probe reports at frame 12, after the start trigger has turned the window and
        // switched the screen saver off.
        Assert.EndsWith("720x1280, saver False, timed True", m_Game.WaitForOutput("Probe:"));
        // The bar begins 640 pixels from the right edge in both positions: at 720 - 640 = 80
        // upright and at 1280 - 640 = 640 lying down. This shows that the interface is laid out
        // anew and not merely stretched.
        m_Game.WaitForPicture(
            "the picture is upright",
            shot => shot.Height == 1280 && shot.Brightness(400, 640) > 0.9f && CornerBarStartsAt(shot, 80)
        );
        m_Game.Tap("l");
        m_Game.WaitForPicture("it lies down again", shot => shot.Width == 1280 && CornerBarStartsAt(shot, 640));
        m_Game.Quit();

        static bool CornerBarStartsAt(Screenshot shot, int x) =>
            shot.Brightness(x + 5, 50) - shot.Brightness(x - 5, 50) > 0.9f;
    }

    [Fact]
    public void A_choice_in_the_settings_panel_survives_a_restart()
    {
        (int x, int y) low = (435, 370);
        m_Game.Open("yards/extensions").Tap("o");
        m_Game.WaitForPicture("the best quality is chosen", shot => IsGold(shot[765, low.y]));
        m_Game.Click(low.x, low.y);
        // Takes the pointer off the button, so that the colour read next is that of the choice and
        // not of a button pointed at.
        m_Game.MoveMouse(10, 10);
        m_Game.WaitForPicture("the lowest is", shot => IsGold(shot[low.x, low.y]));
        m_Game.Quit();

        // The second start has to read the choice back from what the first one stored, as nothing
        // is clicked this time.
        m_Game.Open("yards/extensions").Tap("o");
        m_Game.WaitForPicture("it still is", shot => IsGold(shot[low.x, low.y]) && !IsGold(shot[765, low.y]));
        m_Game.Quit();

        static bool IsGold(Color color) => color.R - color.B > 0.35f;
    }
}
