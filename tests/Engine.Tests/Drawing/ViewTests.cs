/*
 * Checks cameras, render scaling and what is drawn for debugging, through the static state that
 * they share with the engine: the screen size, the main camera, the quality settings and the
 * frame's lists. Most checks depend on whether a world step lies between a change and the reading
 * of its effect, so the order of the calls matters.
 */
namespace Zorvane.Tests.EngineTests;

public sealed class ViewTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void Screen_points_count_from_the_bottom_left_and_come_back_to_the_world()
    {
        var camera = m_World.Spawn<Camera>(
            """{ "position": [1, 2, 3], "rotation": 90, "scale": 3, "components": [{ "$type": "Camera", "fieldOfView": 90 }] }"""
        );
        Screen.Resize(800, 400);
        var aheadUpAndRight = new Vector3(11, 7, 1);

        Vector3 onScreen = camera.WorldToScreen(aheadUpAndRight);

        // Turned by 90, the camera looks along +x, and the point is 10 ahead, 5 up and 2 to the
        // right. At that depth a 90 degree view is 20 units high over 400 pixels, so 400 + 2 * 20
        // = 440 and 300 = 200 + 5 * 20. The object's scale of 3 plays no part.
        Assert.Equal(0f, Vector3.Distance(new Vector3(440, 300, 10), onScreen), 1e-3f);
        Assert.Equal(0f, Vector3.Distance(aheadUpAndRight, camera.ScreenToWorld(onScreen.XY(), 10f)), 1e-3f);
        Assert.Equal(-4f, camera.WorldToScreen(new Vector3(-3, 2, 3)).Z, 1e-3f);
        Screen.Resize(0, 0);
        // A screen of no size has no aspect ratio to divide by, yet the result must hold no NaN or
        // infinity.
        Assert.True(camera.ScreenToWorld(Vector2.One, 1f).IsFinite());
    }

    [Fact]
    public void The_main_camera_is_the_tagged_one_else_the_deepest_on_screen()
    {
        m_World.Spawn(
            """
            [{ "name": "Mirror", "components": [{ "$type": "Camera", "depth": 9, "target": {} }] },
             { "name": "Low", "components": ["Camera"] },
             { "name": "High", "components": [{ "$type": "Camera", "depth": 1 }] },
             { "name": "Tagged", "tag": "MainCamera", "components": ["Camera"] }]
            """
        );
        Assert.Equal("Tagged", Camera.Main!.SceneObject.Name);
        // With the tagged camera off, depth decides. Mirror has the greatest depth but draws to a
        // target, so High wins.
        m_World.Find("Tagged").SetActive(false);
        Assert.Equal("High", Camera.Main!.SceneObject.Name);
    }

    [Fact]
    public void A_changed_upscaling_level_sets_the_render_scale_once_in_the_next_update()
    {
        var pass = m_World.Spawn<UpscalingPass>("""{ "components": ["Camera", "UpscalingPass"] }""");
        RenderScaling scaling = Quality.Scaling!;
        m_World.Step();
        Assert.Equal(0.5f, scaling.RenderScale);

        // A scale set from elsewhere must survive a step in which the level has not changed.
        scaling.RenderScale = 0.8f;
        m_World.Step();
        pass.Level = UpscalingLevel.Off;
        Assert.Equal(0.8f, scaling.RenderScale);
        m_World.Step();
        Assert.Equal((1f, false), (scaling.RenderScale, pass.IsOn));
    }

    [Fact]
    public void Debug_lines_and_submitted_meshes_last_a_frame_unless_timed()
    {
        DebugDraw.Line(Vector3.Zero, Vector3.One, Color.Blue, seconds: 5f);
        EngineLoop.DrawsDebug = true;
        DebugDraw.Box(Vector3.Zero, Vector3.One, Color.Red);
        DebugDraw.Line(Vector3.Zero, Vector3.One, Color.Green, seconds: 0.5f);
        FrameMeshes.Submit(new Mesh(), new Material());
        FrameMeshes.Submit(new Mesh(), null);
        // The box gives 12 edges and the green line one more. The blue line came before drawing
        // was switched on and is not kept, nor is the mesh without a material.
        Assert.Equal((13, 1), (DebugDraw.Lines.Count, FrameMeshes.Submitted.Length));

        m_World.Run(0.4);
        Assert.Equal((Color.Green, 0), (Assert.Single(DebugDraw.Lines).Color, FrameMeshes.Submitted.Length));
        m_World.Run(0.2);
        Assert.Empty(DebugDraw.Lines);
    }
}
