/*
 * Markers for perceivers are checked on a real canvas: which perceivers get one, where it sits on
 * the screen, and how its pointer and badge behave. The constructor adds a camera and registers
 * the marker template. Each test then places perceivers and calls Show, which spawns the indicator
 * and steps two frames so that markers exist to be read. Pointer and Badge are found by name, so
 * tests that read them use a single perceiver.
 */
using Zorvane.Runtime.Perception;

namespace Zorvane.Tests.PerceptionTests;

/// <summary>The camera stands at the origin and looks at the player.</summary>
public sealed class IndicatorTests : PerceptionFixture
{
    private const string MARKER = "\"prefab\": \"t/marker\"";

    public IndicatorTests()
    {
        World.Spawn("""{ "tag": "MainCamera", "components": ["Camera"] }""");
        // The marker is 40 pixels square, so one held fully inside the screen has its centre 20
        // pixels from the edge. The edge tests rely on that 20.
        World.With(
            "t/marker",
            """
            { "components": [{ "$type": "UiRect", "size": [40, 40] }, "UiImage", { "$type": "IndicatorAwarenessItemUI",
                "color": "@", "rotateTo": "@Pointer", "activeIfOffscreen": "@Pointer", "activeIfNotZero": "@Badge" }],
              "children": [
                { "name": "Pointer", "components": [{ "$type": "UiRect", "size": [0, 0] }] },
                { "name": "Badge", "active": false, "components": [{ "$type": "UiRect", "size": [0, 0] }] }
              ] }
            """
        );
    }

    /// <summary>
    /// Show sets "content" to "@", the indicator itself, so its children are the markers.
    /// </summary>
    private IReadOnlyList<Transform> Markers => World.Find("Indicator").Transform.Children;

    [Fact]
    public void Each_other_perceiver_in_reach_that_passes_the_filter_has_a_marker_nearest_first()
    {
        // Of six perceivers three remain. The player's own is left out, the one at 18 is out of
        // reach and Friend is filtered away. The guard at 5 keeps a white marker although he no
        // longer tracks the player.
        Player.Add<Perception>();
        Perception far = AddPerceiver(position: "[0, 0, 16]");
        far.SetAwareness(Player, 1f);
        AddPerceiver(position: "[0, 0, 18]");
        AddPerceiver(position: "[0, 0, 5]").Untrack(Player);
        AddPerceiver(position: "[0, 0, 8]").SetAwareness(Player, 0.7f);
        AddPerceiver(position: "[0, 0, 6]", name: "Friend");
        Show(MARKER + """, "filter": { "$type": "SameObject", "as": "@Friend", "not": true }""");
        Assert.Equal(
            [Color.White, Color.Yellow, Color.Red],
            Markers.Select(marker => marker.SceneObject.Get<UiImage>()!.Color)
        );

        far.SceneObject.Destroy();
        World.Step(2);
        Assert.Equal(2, Markers.Count);
    }

    [Fact]
    public void A_marker_sits_where_its_perceiver_is_drawn()
    {
        AddPerceiver(position: "[1, 1, 8]");
        Show(MARKER);
        Near.Equal(Camera.Main!.WorldToScreen(new Vector3(1f, 1f, 8f)).XY(), Markers[0].Position.XY(), 0.1f);
        Assert.True(Markers[0].SceneObject.IsActive && !World.Find("Pointer").IsActive);
    }

    [Theory]
    [InlineData("false")]
    [InlineData("true")]
    public void A_marker_off_the_screen_is_hidden_or_kept_at_the_edge_and_points_outward(string keepInBounds)
    {
        AddPerceiver(position: "[-9, 0, 1]");
        Show($"{MARKER}, \"keepInBounds\": {keepInBounds}");

        Assert.Equal(keepInBounds == "true", World.Find("Pointer").IsActive);
        Assert.Equal(keepInBounds == "true" ? 20f : 0f, Markers[0].Position.X, 0.1f);
        // Up is 0 and angles grow anticlockwise, so 90 points left, toward x = -9. The pointer is
        // turned even while it is hidden.
        Assert.Equal(90f, World.Find("Pointer").Transform.LocalEulerAngles.Z, 0.1f);
    }

    /// <summary>
    /// Behind the camera is off the screen, however near the middle his mirror image in front falls: a guard straight
    /// behind was marked over the player's own back. At the edge, the pointer tells which way to turn.
    /// </summary>
    [Theory]
    [InlineData("[0, 0, -12]", "true")]
    [InlineData("[0, 0, -12]", "false")]
    [InlineData("[0.2, -0.4, -12]", "true")]
    [InlineData("[-3, 1, -8]", "true")]
    [InlineData("[6, 0.5, -0.5]", "true")]
    [InlineData("[0, 1, 0]", "true")]
    public void A_marker_of_a_perceiver_behind_the_camera_is_at_the_edge_the_way_to_turn(
        string position,
        string keepInBounds
    )
    {
        Vector3 where = AddPerceiver(position: position).Transform.Position;
        Show($"{MARKER}, \"keepInBounds\": {keepInBounds}");

        Assert.Equal(keepInBounds == "true", Markers[0].SceneObject.IsActive);
        // A hidden marker has no place or pointer to check.
        if (keepInBounds == "false")
            return;
        Camera camera = Camera.Main!;
        // Dropping the depth leaves the sideways and vertical way to turn. For [-3, 1, -8] that is
        // (-3, 1), left and a little up, about 71.6 degrees from up.
        Vector2 way = camera.Transform.DirectionToLocal(where - camera.Transform.Position).XY();
        // Straight behind there is no sideways direction, so the pointer is expected to point
        // down.
        if (way == Vector2.Zero)
            way = -Vector2.UnitY;
        Assert.True(World.Find("Pointer").IsActive);
        float angle = World.Find("Pointer").Transform.LocalEulerAngles.Z;
        // The remainder folds full turns away, so 270 and -90 count as equal.
        Assert.Equal(0f, MathF.IEEERemainder(angle - Vectors.SignedAngle(Vector2.UnitY, way), 360f), 0.2f);
        Vector2 point = Markers[0].Position.XY();
        // The gaps to the left and bottom or the right and top edges, whichever are nearer. The
        // smallest must be 20, whichever edge the marker is held at.
        Vector2 gaps = Vector2.Min(point, camera.PixelSize - point);
        Assert.Equal(20f, MathF.Min(gaps.X, gaps.Y), 0.5f);
    }

    [Fact]
    public void A_badge_appears_later_than_it_goes_so_that_it_does_not_flicker()
    {
        Perception guard = AddPerceiver(position: "[0, 0, 8]");
        Show(MARKER);
        // The rows build on each other: 0.005 hides the badge on the way up but keeps it on the
        // way down. It appears somewhere between 0.005 and 0.02 and goes between 0.0005 and 0.005.
        foreach (
            (float awareness, bool isShown) in new[]
            {
                (0.005f, false),
                (0.02f, true),
                (0.005f, true),
                (0.0005f, false),
            }
        )
        {
            guard.SetAwareness(Player, awareness);
            World.Step();
            Assert.Equal(isShown, World.Find("Badge").IsActive);
        }
    }

    [Fact]
    public void Without_a_marker_template_it_does_nothing()
    {
        AddPerceiver(position: "[0, 0, 8]");
        Show("");
        Assert.Empty(Markers);
    }

    /// <summary>
    /// Place the perceivers first, as the two frames run here. The fields follow a comma, so empty
    /// ones leave a trailing comma that the content parser has to accept.
    /// </summary>
    private void Show(string fields)
    {
        World.Spawn(
            $$"""
            { "components": ["Canvas"], "children": [
              { "name": "Indicator", "components": ["UiRect:Fill", { "$type": "IndicatorAwarenessUI", "content": "@", {{fields}} }] }
            ] }
            """
        );
        World.Step(2);
    }
}
