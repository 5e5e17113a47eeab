/*
 * Tests which screen points a touch control accepts. Most tests use Takes, which presses at a
 * point, looks at the control's finger count and lifts again, so one control can be probed many
 * times. The cases cover shapes under changing window sizes and transforms, screen halves and
 * quarters, world-space canvases, borrowed shapes and graphics lying in front. The last tests deal
 * with several fingers and controls that compete for them.
 */
namespace Zorvane.Tests.RavurirTests;

public sealed class AreaTests : TouchRig
{
    /// <summary>A shape on a 200 x 100 rectangle, with a point just inside and one just outside, from the rectangle's centre.</summary>
    public static TheoryData<string, bool, float, float, float, float> Shapes =>
        new()
        {
            { "'$Rect'", true, 99, 49, 99, 51 },
            { "'$Ellipse'", true, 70, 35, 72, 36 },
            { "{ '$type': 'RoundRect', 'radius': 20 }", true, -93, 43, -95, 45 },
            { "{ '$type': 'RoundRect', 'radius': 500 }", true, 85, -35, 86, -36 },
            { "{ '$type': 'Box', 'size': [40, 20], 'offset': [100, 0] }", false, 119, 9, 79, 0 },
            { "{ '$type': 'RoundBox', 'size': [40, 40], 'offset': [50, 50], 'radius': 20 }", false, 36, 37, 35, 35 },
            { "{ '$type': 'RoundBox', 'radius': -5 }", false, 99.5f, 99.5f, 101, 0 },
            { "'$Circle:50'", false, 35, -35, 36, -36 },
            {
                "{ '$type': 'Polygon', 'points': [[0, 0], [90, 0], [90, 90], [45, 20], [0, 90]] }",
                false,
                80,
                60,
                45,
                30
            },
        };

    /// <summary>
    /// The points sit close to each edge. For the ellipse, 0.7² + 0.7² = 0.98 is inside and 0.72² +
    /// 0.72² = 1.04 outside. A corner radius of 500 is cut to 50, half the height: (85, -35) lies
    /// 49.5 from the corner's centre and (86, -36) 50.9. A negative radius acts as a square corner,
    /// and the polygon's outside point lies in its notch.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Shapes_hold_at_any_window_size_scale_pivot_and_rotation(
        string shape,
        bool fillsRect,
        float inX,
        float inY,
        float outX,
        float outY
    )
    {
        (int Width, int Height, float Scale, Vector2 Pivot, float Degrees)[] placements =
        [
            (1280, 720, 1f, new(0.5f), 0f),
            (2560, 1440, 1f, new(0f), 90f),
            (720, 1280, 0.5f, new(1f, 0.25f), -33f),
            (1081, 607, 1.5f, new(0.2f, 0.9f), 200f),
        ];
        foreach ((int width, int height, float scale, Vector2 pivot, float degrees) in placements)
        {
            DevuvorIdedazi control = Add(
                $"'touchableArea': {shape}",
                FormattableString.Invariant(
                    $"'size': [200, 100], 'position': [30, -20], 'pivot': [{pivot.X}, {pivot.Y}]"
                ),
                FormattableString.Invariant($"'scale': {scale}, 'rotation': [0, 0, {degrees}],")
            );
            // Resizing after the control exists makes its area follow the new window instead of
            // keeping what it had when it was added.
            Screen.Resize(width, height);

            // Worked out here from first principles, not with the conversions under test.
            float pixelsPerUnit = MathF.Min(Math.Max(width, height) / 1280f, Math.Min(width, height) / 720f);
            // The factors apply in the order written. For 2560 x 1440 with pivot 0 and 90 degrees,
            // the rectangle's centre goes from (100, 50) to (-50, 100), then (-20, 80), is doubled
            // to (-40, 160) and ends at pixel (1240, 880). Shapes that do not fill the rectangle
            // are measured from the pivot, so they skip the first shift.
            Matrix3x2 toScreen =
                Matrix3x2.CreateTranslation(fillsRect ? (new Vector2(0.5f) - pivot) * new Vector2(200, 100) : default)
                * Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
                * Matrix3x2.CreateTranslation(30, -20)
                * Matrix3x2.CreateScale(pixelsPerUnit)
                * Matrix3x2.CreateTranslation(width / 2f, height / 2f);

            Assert.True(Takes(control, Vector2.Transform(new(inX, inY), toScreen)), $"inside at {width} x {height}");
            Assert.False(
                Takes(control, Vector2.Transform(new(outX, outY), toScreen)),
                $"outside at {width} x {height}"
            );
        }
    }

    /// <summary>
    /// Odd sizes leave a middle pixel to assign. The halves of 1081 split at 540, which belongs to
    /// the right. The rows of 721 split at 360, which belongs to the bottom, so the top starts just
    /// above it. The outer edges at 1081 and 721 still count as inside.
    /// </summary>
    [Theory]
    [InlineData("$FullScreen", 1081, 721, true)]
    [InlineData("$FullScreen", 1082, 5, false)]
    [InlineData("$HalfScreen", 539.9f, 0, true)]
    [InlineData("$HalfScreen", 540, 5, false)]
    [InlineData("$HalfScreen:Right", 540, 721, true)]
    [InlineData("$QuarterScreen", 0, 360, true)]
    [InlineData("$QuarterScreen:TopLeft", 0, 360, false)]
    [InlineData("$QuarterScreen:TopLeft", 0, 360.1f, true)]
    [InlineData("$QuarterScreen:TopRight", 1081, 721, true)]
    [InlineData("$QuarterScreen:BottomRight", 539, 5, false)]
    public void Screen_shapes_split_on_whole_pixels(string shape, float x, float y, bool isInside)
    {
        Screen.Resize(1081, 721);
        Assert.Equal(isInside, Takes(Add($"'touchableArea': '{shape}'"), new Vector2(x, y)));
    }

    [Fact]
    public void A_control_in_the_world_is_touched_through_the_camera()
    {
        var control = World.Spawn<DevuvorIdedazi>(
            """
            [{ "tag": "MainCamera", "position": [0, 0, -5], "components": ["Camera"] },
             { "position": [1, 0, 0], "rotation": 40, "scale": 0.01, "components": ["$Canvas:World", "TouchControl"] }]
            """
        );
        // Takes a point on the control's own x axis through its turn and scale to a pixel. The
        // area's edge lies between 48 and 52 of the control's units.
        Vector2 OnScreen(float x) => Camera.Main!.WorldToScreen(control.Transform.PointToWorld(new(x, 0, 0))).XY();

        Assert.True(Takes(control, OnScreen(48)));
        Assert.False(Takes(control, OnScreen(52)));
    }

    [Fact]
    public void A_borrowed_shape_is_the_other_controls_and_a_ring_of_them_is_empty()
    {
        // Left is inactive, yet its shape must still be there to borrow. Ping and Pong refer to
        // each other, so resolving them has to stop and give an empty area instead of recursing
        // without end.
        World.Spawn(
            """
            { "components": ["Canvas"], "children": [
              { "name": "Left", "active": false, "components": [{ "$type": "TouchControl", "touchableArea": "$HalfScreen" }] },
              { "name": "Copy", "components": [{ "$type": "TouchControl", "touchableArea": "$SameAs:@Left" }] },
              { "name": "Ping", "components": [{ "$type": "TouchControl", "touchableArea": "$SameAs:@Pong" }] },
              { "name": "Pong", "components": [{ "$type": "TouchControl", "touchableArea": "$SameAs:@Ping" }] } ] }
            """
        );
        EngineLoop.DrawsDebug = true;

        Assert.True(Takes(World.Find<DevuvorIdedazi>("Copy"), new Vector2(5, 5)));
        Assert.False(Takes(World.Find<DevuvorIdedazi>("Ping"), new Vector2(640, 360)));
        Assert.NotEmpty(DebugDraw.Lines);
        // The default screen is 1280 wide, so each line must end in the left half. A ring that
        // counted as the full screen would draw beyond 640.
        Assert.All(DebugDraw.Lines, line => Assert.InRange(line.To.X, 0, 640));
    }

    [Fact]
    public void Only_a_foreign_graphic_on_a_chosen_layer_blocks_a_press()
    {
        // The child image lies over the control but belongs to it, so it must not block the press.
        DevuvorIdedazi control = Add(extra: "'children': [{ 'components': ['UiImage'] }],");
        Vector2 centre = new(640, 360);
        Assert.True(Takes(control, centre));

        var cover = World.Spawn<UiImage>(
            """{ "components": ["Canvas"], "children": [{ "components": ["UiImage"] }] }"""
        );
        Assert.False(Takes(control, centre));
        // The cover blocks only where it lies: 100 pixels to the right the same control can still
        // be pressed.
        Assert.True(Takes(control, centre + new Vector2(100, 0)));

        control.TouchableArea.CanRaycast = false;
        Assert.True(Takes(control, centre));
        control.TouchableArea.CanRaycast = true;
        // The cover stays in place and raycasts are on again, so the layer alone lets the press
        // through.
        cover.SceneObject.Layer = Layers.CHARACTERS;
        Assert.True(Takes(control, centre));
    }

    [Fact]
    public void Overlapping_controls_share_fingers_and_a_single_touch_area_keeps_to_one()
    {
        TTouchableArea many = Add().TouchableArea;
        TTouchableArea one = Add("'touchableArea': { 'multiTouch': false }").TouchableArea;
        Press(600, 300);
        Press(700, 400);

        Assert.Equal((2, 1), (many.fingerCount, one.fingerCount));
        // The mean of (600, 300) and (700, 400). The other control had the same two presses on
        // offer and kept only the first.
        Assert.Equal(new Vector2(650, 350), many.fingersCentroid);
        Assert.Null(one.GetFinger(1));
    }

    /// <summary>
    /// A start at 1270 is on the control that covers the right half, which then owns the finger. A
    /// start at 10 is on neither control, so the finger is free to be taken.
    /// </summary>
    [Theory]
    [InlineData("DisallowSharedFinger", 10, "press1 release1")]
    [InlineData("DisallowSharedFinger", 1270, "")]
    [InlineData("AllowSharedFinger", 1270, "press1 release1")]
    public void A_sliding_finger_presses_and_releases_unless_it_belongs_to_another(
        string option,
        float startX,
        string expected
    )
    {
        Add("'touchableArea': '$HalfScreen:Right'");
        Listen(Add($"'touchableArea': {{ 'autoPress': true, 'autoPressOption': '{option}', 'autoRelease': true }}"));
        TestFinger finger = Press(startX, 360);
        Move(finger, 600, 360);
        // Leaves the control with the finger still down, so the release comes from autoRelease and
        // not from a lift.
        Move(finger, 600, 700);

        AssertHeard(expected);
    }

    /// <summary>
    /// The finger is lifted before returning, since one left behind would raise the count of the
    /// next call. For the same reason the control must have no finger on it beforehand.
    /// </summary>
    private bool Takes(DevuvorIdedazi control, Vector2 point)
    {
        TestFinger finger = Press(point.X, point.Y);
        bool isTaken = control.TouchableArea.fingerCount == 1;
        Lift(finger);
        return isTaken;
    }
}
