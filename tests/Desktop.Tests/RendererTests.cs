/*
 * Opens small scenes in the real window and checks single pixels of the pictures that come out. At
 * takes a place in metres on the plane z = 0, which the camera sees from 10 m away, so a thing at
 * another depth has to be looked up where it appears on that plane. Tests that change the scene
 * tap a key bound to a trigger and wait for the picture to follow. Colours are chosen so that each
 * light or object can be told by its own channel.
 */
namespace Zorvane.Tests.DesktopTests;

public sealed class RendererTests : WindowStage
{
    [Fact]
    public void Sun_lamps_glass_and_fog_each_colour_their_own_pixels()
    {
        Open(
            """
            { "rotation": [0, 45, 0], "components": [{ "$type": "Light", "kind": "Directional", "color": "#0000ff" }] },
            { "components": [{ "$type": "Model", "parts": { "size": [34, 12, 1], "position": [0, 0, 0.5] } }] },
            { "position": [-12, 0, -1], "components": [{ "$type": "Light", "color": "#ff0000", "range": 3 }] },
            { "position": [12, 0, -2], "components": [{ "$type": "Light", "kind": "Spot", "color": "#00ff00", "outerAngle": 60 }] },
            { "position": [0, 4, -0.1], "components": [
              { "$type": "Model", "parts": "$Quad", "material": { "color": "#ff000080", "blend": "Alpha", "emission": 8 } } ] },
            { "position": [0, -4, 0], "components": [{ "$type": "Model", "parts": { "size": [1, 1, 0.1], "position": [0, 0, -0.1] }, "material": { "emission": 1 } }] },
            { "position": [0, 160, 190], "components": [{ "$type": "Model", "parts": { "size": [40, 20, 1] }, "material": { "emission": 1 } }] }
            """
        );
        // The wall's front face lies on z = 0, so places on it need no correction for depth.
        Screenshot picture = m_Game.WaitForPicture("the sun lights the wall", shot => At(shot, 0, 0).B > 0.5f);

        Assert.Equal((0f, 0f), (At(picture, 0, 0).R, At(picture, 0, 0).G));
        // The lamp reaches 3 m, and the second place is 3.5 m to its side, so it must get no red
        // at all.
        Assert.Equal((true, 0f), (At(picture, -12, 0).R > 0.5f, At(picture, -8.5f, 0).R));
        // A cone of 60 degrees from 2 m away lights a circle of 2 * tan 30 = 1.15 m radius; the
        // second place is 1.5 m from its middle and stays dark.
        Assert.Equal((true, 0f), (At(picture, 12, 0).G > 0.5f, At(picture, 10.5f, 0).G));
        // The glass has an alpha of 80 in hexadecimal, about one half, so it shows half of its own
        // red and lets half of the wall's blue through.
        Assert.InRange(At(picture, 0, 4).R, 0.4f, 0.6f);
        Assert.InRange(At(picture, 0, 4).B / At(picture, 0, 0).B, 0.4f, 0.6f);
        // The far box stands 200 m from the camera and 160 m up, so it appears at 160 * 10 / 200 =
        // 8, above the wall. It glows as strongly as the near one, so what it lacks is taken by
        // the fog. Red is compared because the blue sun adds none.
        Assert.InRange(At(picture, 0, 8).R / At(picture, 0, -4).R, 0.02f, 0.3f);
        m_Game.Quit();
    }

    [Fact]
    public void A_model_and_its_shadow_follow_when_it_is_moved_and_leave_when_it_is_destroyed()
    {
        Open(
            """
            { "rotation": [0, 45, 0], "components": [{ "$type": "Light", "kind": "Directional" }] },
            { "components": [{ "$type": "Model", "parts": { "size": [30, 16, 1], "position": [0, 0, 0.5] } }] },
            { "position": [0, 0, -3], "components": [
              { "$type": "Model", "color": "#ff0000", "parts": { "size": [1, 1, 0.2] } },
              { "$type": "Trigger", "event": { "$type": "EventOnInput", "input": "<Keyboard>/m" }, "instructions": { "$type": "Shift", "by": [0, 3.5, 0] } },
              { "$type": "Trigger", "event": { "$type": "EventOnInput", "input": "<Keyboard>/x" }, "instructions": "$Destroy" } ] }
            """
        );

        m_Game.WaitForPicture("the box shades the wall", shot => Shows(shot, 0) && IsBare(shot, 3.5f));
        m_Game.Tap("m");
        m_Game.WaitForPicture("both have moved up", shot => Shows(shot, 3.5f) && IsBare(shot, 0));
        m_Game.Tap("x");
        m_Game.WaitForPicture("both are gone", shot => IsBare(shot, 3.5f) && IsBare(shot, 0));
        m_Game.Quit();

        // The box floats 3 m in front of the wall, 7 m from the camera, so it appears at y / 0.7:
        // a height of 3.5 shows at 5. The sun comes in at 45 degrees and throws the shadow 3 m to
        // the side, at the box's true height.
        static bool Shows(Screenshot shot, float y) =>
            At(shot, 0, y / 0.7f) is { R: > 0.5f, G: 0f } && At(shot, 3, y).G < 0.1f;

        // Green tells the white wall from both the red box and the shadow, as neither has any.
        static bool IsBare(Screenshot shot, float y) => At(shot, 0, y / 0.7f).G > 0.5f && At(shot, 3, y).G > 0.5f;
    }

    [Fact]
    public void A_new_level_shows_its_own_scenery_and_none_of_the_last_ones()
    {
        string first = m_Game.WriteScene(
            Scene(
                """
                { "components": [
                  { "$type": "Model", "material": { "color": "#ff0000", "emission": 8 }, "parts": { "size": [10, 4, 0.01], "position": [-5, 0, 0] } },
                  { "$type": "Trigger", "event": { "$type": "EventOnInput", "input": "<Keyboard>/n" }, "instructions": "$LoadScene:second" } ] }
                """
            )
        );
        // The second scene must lie beside the first, in the same content folder, for $LoadScene
        // to find it by name.
        File.WriteAllText(
            Path.Combine(Path.GetDirectoryName(first)!, "second.json"),
            Scene(
                """
                { "components": [{ "$type": "Model", "material": { "color": "#00ff00", "emission": 8 }, "parts": { "size": [10, 4, 0.01], "position": [5, 0, 0] } }] }
                """
            )
        );

        m_Game.Open(first);
        m_Game.WaitForPicture("the first level's wall stands on the left", shot => At(shot, -3, 0).R > 0.5f);
        m_Game.Tap("n");
        // The two walls do not overlap, so red left on the left side could only come from the
        // first level.
        m_Game.WaitForPicture(
            "only the second level's wall stands, on the right",
            shot => At(shot, 3, 0).G > 0.5f && At(shot, -3, 0).R < 0.1f
        );
        m_Game.Quit();
    }

    [Fact]
    public void Scenery_hides_a_sign_behind_it_but_none_of_what_is_drawn_over_it()
    {
        // Two panels 2 m behind a white wall and taller than it, a metre of them 30 pixels: a sign, and words.
        Open(
            """
            { "components": [{ "$type": "Model", "material": { "emission": 8 }, "parts": { "size": [20, 4, 0.1] } }] },
            { "position": [-4, 0, 2], "scale": 0.01, "components": [
              { "$type": "Canvas", "mode": "World" }, { "$type": "UiRect", "size": [200, 600] }, { "$type": "UiImage", "color": "#ff0000" } ] },
            { "position": [4, 0, 2], "scale": 0.01, "components": [
              { "$type": "Canvas", "mode": "World", "overScenery": true }, { "$type": "UiRect", "size": [200, 600] }, { "$type": "UiImage", "color": "#00ff00" } ] }
            """
        );
        // At 12 m from the camera the panels shrink by 10 / 12: their middles, 4 m out, appear at
        // 3.33 and their tops, 3 m up, at 2.5. The wall ends at 2, so a height of 2.3 shows the
        // panels alone.
        Screenshot picture = m_Game.WaitForPicture(
            "both stand out above the wall",
            shot =>
                At(shot, -3.3f, 2.3f) is { R: > 0.5f, G: < 0.1f } && At(shot, 3.3f, 2.3f) is { G: > 0.5f, R: < 0.1f }
        );

        // White here is the wall itself. Below, green without red means that the words are drawn
        // over it.
        Assert.True(At(picture, -3.3f, 0) is { R: > 0.5f, G: > 0.5f, B: > 0.5f }, "The wall does not hide the sign.");
        Assert.True(At(picture, 3.3f, 0) is { G: > 0.5f, R: < 0.1f, B: < 0.1f }, "The wall hides the words.");
        m_Game.Quit();
    }

    [Fact]
    public void The_window_keeps_to_the_target_frame_rate()
    {
        Open(TWO_EDGES, """{ "$type": "SettingsProbe", "targetFrameRate": 8 }""");
        // Waits for the probe's report at frame 12, so that the game has run for a while before it
        // quits.
        m_Game.WaitForOutput("Probe:");
        m_Game.Quit();
        // The last line printed on quitting has the measured rate as its third word from the end.
        // A slow machine may fall far below 8, but the window may not run noticeably faster.
        Assert.InRange(double.Parse(m_Game.Output.Last().Split(' ')[^3]), 0.1, 9);
    }

    [Fact]
    public void The_picture_follows_a_resized_window()
    {
        Open(TWO_EDGES, "\"SettingsProbe\"");
        Assert.EndsWith("1280x720, saver True, timed True", m_Game.WaitForOutput("Probe:"));

        m_Game.Resize(1600, 400);
        // The middle of 1600 pixels is 800, so the edge must lie between 795 and 805.
        m_Game.WaitForPicture(
            "the edge is in the middle again",
            shot => shot.Width == 1600 && shot.Brightness(805, 200) - shot.Brightness(795, 200) > 0.9f
        );
        m_Game.Quit();
    }

    [Fact]
    public void A_second_camera_lands_upright_in_a_sprite_and_F3_toggles_the_debug_lines()
    {
        // The second camera and its two squares stand 500 m away, so the main view can show them
        // only through the sprite.
        Open(
            """
            { "name": "Lookout", "position": [500, 0, -2], "components": [{ "$type": "Camera", "target": { "width": 200, "height": 200 } }] },
            { "position": [500, 0, 0], "components": [{ "$type": "Model", "material": { "emission": 8 }, "parts": [
              { "position": [-0.5, 0.5, 0], "color": "#ff0000" }, { "position": [0.5, -0.5, 0], "color": "#00ff00" } ] }] },
            { "components": ["DrawingProbe", "SpriteRenderer", { "$type": "RenderTextureToSprite", "sourceCamera": "@Lookout", "displayRenderer": "@" }] }
            """
        );
        Screenshot picture = m_Game.WaitForPicture("the copy shows", shot => At(shot, -0.5f, 0.5f).R > 0.9f);
        // Red at the upper left and green at the lower right, with the upper right empty, rules
        // out a copy that is mirrored either way.
        Assert.True(At(picture, 0.5f, -0.5f).G > 0.9f && At(picture, 0.5f, 0.5f).G < 0.1f, "The copy is flipped.");
        Assert.True(At(picture, 4, 0) is { B: > 0.8f, R: < 0.1f }, "The submitted mesh is missing.");

        m_Game.Tap("F3");
        m_Game.WaitForPicture("the debug line shows", shot => shot[50, 700] == Color.Yellow);
        m_Game.Tap("F3");
        m_Game.WaitForPicture("the debug line goes", shot => shot.Brightness(50, 700) < 0.1f);
        m_Game.Quit();
    }
}
