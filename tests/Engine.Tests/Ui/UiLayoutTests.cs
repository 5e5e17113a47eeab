/*
 * Checks where UI rectangles and text end up, in units that start at the screen's bottom left
 * corner. Most tests use Spawn, which puts their JSON under the ui/canvas template and returns the
 * rectangle named "It". They then step the world so that the layout catches up, and compare
 * corners, positions or sizes with numbers worked out by hand. Wrapped text is read back line by
 * line through LinesOf.
 */
namespace Zorvane.Tests.EngineTests;

public sealed class UiLayoutTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// At 1280 by 720 one unit is one pixel: the right edge is 1280 - 20 = 1260 and the left 200
    /// less. Lengths double at 2560 by 1440, stay the same at 720 by 1280 and halve at 640 by 640,
    /// where margins of 20 and 40 become 10 and 20. The last row has its top left corner 10 right
    /// of and 10 above the screen's middle, with the default size of 100.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, """ "anchor": "TopRight", "margin": [20, 10], "size": [200, 50] """, 1060, 660, 1260, 710)]
    [InlineData(
        2560,
        1440,
        """ "anchor": "TopRight", "margin": [20, 10], "size": [200, 50] """,
        2120,
        1320,
        2520,
        1420
    )]
    [InlineData(720, 1280, """ "anchor": "TopRight", "margin": [20, 10], "size": [200, 50] """, 500, 1220, 700, 1270)]
    [InlineData(640, 640, """ "anchor": "Fill", "margin": [20, 40] """, 10, 20, 630, 620)]
    [InlineData(1280, 720, """ "anchor": "BottomEdge", "margin": [16, 8], "size": [0, 30] """, 16, 8, 1264, 38)]
    [InlineData(1280, 720, """ "pivot": [0, 1], "position": [10, 10] """, 650, 270, 750, 370)]
    public void A_rectangle_follows_its_anchors_when_the_screen_changes(
        int width,
        int height,
        string fields,
        float left,
        float bottom,
        float right,
        float top
    )
    {
        UiRect rect = Spawn($$"""{ "name": "It", "components": [{ "$type": "UiRect", {{fields}} }] }""");
        Screen.Resize(width, height);
        m_World.Step();

        var corners = new Vector3[4];
        rect.WriteWorldCorners(corners);
        // Corners run from the bottom left by the top left and top right to the bottom right.
        Assert.Equal([new(left, bottom, 0), new(left, top, 0), new(right, top, 0), new(right, bottom, 0)], corners);
    }

    [Fact]
    public void A_move_of_the_transform_or_to_another_parent_becomes_the_anchored_position()
    {
        UiRect rect = Spawn(
            """
            { "name": "It", "components": ["UiRect:BottomLeft"] },
            { "name": "Other", "components": ["UiRect:BottomRight"] }
            """
        );
        rect.Transform.Position = new Vector3(100, 50, 0);
        // The rectangle hangs on the bottom left corner, which a wider screen does not move.
        Screen.Resize(1600, 720);
        m_World.Step();
        Assert.Equal(new Vector3(100, 50, 0), rect.Transform.Position);

        rect.Transform.SetParent(m_World.Find("Other").Transform);
        Assert.Equal(new Vector3(100, 50, 0), rect.Transform.Position);
        // "Other" is 100 wide and ends at the right edge, 1600, so its left is at 1500. Measured
        // from there, 100 becomes 100 - 1500 = -1400.
        Assert.Equal(new Vector2(-1400, 50), rect.AnchoredPosition);
    }

    [Fact]
    public void Copies_of_a_template_and_of_a_live_object_take_its_authored_place()
    {
        m_World.With("badge", """{ "components": [{ "$type": "UiRect", "anchor": "TopLeft", "margin": [5, 5] }] }""");
        Transform canvas = m_World.Spawn("""{ "template": "ui/canvas" }""").Transform;
        SceneObject direct = Content.Load<SceneObject>("badge").Copy(canvas);
        SceneObject loose = Content.Load<SceneObject>("badge").Copy();
        // Keeping the world pose here would hold the copy where it stood without a parent, instead
        // of 5 in from the canvas's top left corner, at (5, 720 - 5).
        loose.Transform.SetParent(canvas, keepWorldPose: false);

        Assert.All(
            [direct, loose, direct.Copy(canvas)],
            copy => Assert.Equal(new Vector3(5, 715, 0), copy.Transform.Position)
        );
    }

    [Theory]
    [InlineData("""{ "$type": "Canvas", "scale": 2 }""")]
    [InlineData("\"Canvas:Camera\"")]
    [InlineData("\"Canvas:World\"")]
    public void Screen_points_convert_both_ways_under_rotation_and_scale(string canvas)
    {
        m_World.Spawn(
            """{ "tag": "MainCamera", "position": [30, 40, -900], "rotation": [3, -5, 0], "components": ["Camera"] }"""
        );
        UiRect rect = m_World
            .Spawn(
                $$"""
                { "components": [{{canvas}}], "children": [{ "name": "It", "rotation": [0, 0, 30], "scale": [2, 0.5, 1],
                  "components": [{ "$type": "UiRect", "pivot": [0, 0], "position": [40, -20] }] }] }
                """
            )
            .Transform.Children[0]
            .SceneObject.Get<UiRect>()!;
        m_World.Step();
        Camera? camera = Canvas.Above(rect.Transform)!.EventCamera;

        Assert.True(rect.TryScreenToLocal(rect.LocalToScreen(new Vector2(70, 90), camera), camera, out Vector2 local));
        // The point goes through the canvas, the rotation and the uneven scale and back in floats,
        // so half a unit of error is allowed.
        Assert.True(Vector2.Distance(new Vector2(70, 90), local) < 0.5f, $"{local}");
        // With its pivot at the bottom left the rectangle runs from 0 to 100 in its own units, so
        // 98 lies inside and 102 outside, whatever the scale.
        Assert.True(rect.ContainsScreenPoint(rect.LocalToScreen(new Vector2(98, 2), camera), camera));
        Assert.False(rect.ContainsScreenPoint(rect.LocalToScreen(new Vector2(102, 2), camera), camera));
    }

    [Fact]
    public void Bounds_in_a_container_take_in_active_descendants_only()
    {
        UiRect rect = Spawn(
            """
            { "name": "It", "components": [{ "$type": "UiRect", "position": [10, 0] }], "children": [
              { "components": [{ "$type": "UiRect", "position": [0, 200], "size": [20, 20] }] },
              { "active": false, "components": [{ "$type": "UiRect", "position": [500, 0] }] } ] }
            """
        );
        // The rectangle itself spans -40 to 60 and -50 to 50. The small child, centred 200 higher,
        // lifts the top to 210; the inactive one would have pushed the right side to 560.
        Assert.Equal(new UiBounds(new(-40, -50), new(60, 210)), rect.BoundsIn(rect.Transform.Parent!));
    }

    [Fact]
    public void A_panel_stacks_its_active_children_and_grows_with_wrapped_text()
    {
        UiRect panel = Spawn(
            """
            { "name": "It", "components": [{ "$type": "UiRect", "anchor": "TopLeft", "size": [130, 0] },
                { "$type": "UiStack", "padding": [10, 10], "spacing": 5, "stretch": true, "fit": true }], "children": [
              { "components": [{ "$type": "BasicText", "text": "one two three extraordinarily", "lineSpacing": 1, "wrap": true, "fit": true }] },
              { "active": false, "components": ["UiRect"] },
              { "name": "Last", "components": [{ "$type": "UiRect", "size": [1, 40] }] } ] }
            """
        );
        m_World.Step();

        // Padding leaves 130 - 20 = 110 units, enough for ten letters: words wrap whole where they
        // can, and one longer than a line is cut.
        Assert.Equal(["one two", "three", "extraordin", "arily"], LinesOf(m_World.Find<UiText>("It")));
        // Height is padding, four lines of 20, the spacing, the last child and padding: 145. The
        // inactive child adds neither height nor a gap.
        Assert.Equal(new Vector2(130, 10 + 80 + 5 + 40 + 10), panel.Size);
        // The middle of the last child: 10 + 80 + 5 + 20 = 115 below the top.
        Assert.Equal(new Vector2(65, 720 - 115), m_World.ScreenPointOf("Last"));
    }

    /// <summary>
    /// A line of 240 - 20 = 220 units holds 20 characters. "graphs/patrol.json:" would fit, but the
    /// break after the slash is preferred to one after a mark. "19:62" moves down whole, though
    /// "19:" had room. A point between digits is no place to break, so the long number is cut only
    /// where the line is full.
    /// </summary>
    [Theory]
    [InlineData("content/keep/cast/graphs/patrol.json:18:5: x", "content/keep/cast/|graphs/|patrol.json:18:5: x")]
    [InlineData("keep.screens.lessons.all.json:19:62", "keep.screens.|lessons.all.json:|19:62")]
    [InlineData("a 12345678.90123456789012", "a|12345678.90123456789|012")]
    public void A_word_too_long_for_its_line_breaks_after_a_slash_or_a_mark_and_keeps_its_numbers_whole(
        string text,
        string expected
    )
    {
        Spawn(
            $$"""
            { "name": "It", "components": [{ "$type": "UiRect", "anchor": "TopLeft", "size": [240, 0] },
                { "$type": "UiStack", "padding": [10, 10], "stretch": true, "fit": true }], "children": [
              { "components": [{ "$type": "BasicText", "text": "{{text}}", "lineSpacing": 1, "wrap": true, "fit": true }] }] }
            """
        );
        m_World.Step();

        Assert.Equal(expected, string.Join('|', LinesOf(m_World.Find<UiText>("It"))));
    }

    [Fact]
    public void Rich_text_obeys_its_tags_and_shows_anything_else_as_written()
    {
        RichText text = m_World.Spawn<RichText>("""{ "components": ["RichText"] }""");
        text.SetCharacters("<b>a<#ff0000>b</>1<2>");

        PlacedGlyph[] glyphs = text.Glyphs.ToArray();
        Assert.Equal("ab1<2>", string.Concat(glyphs.Select(glyph => glyph.Character)));
        // One closing tag ends both the bold and the colour, so the "1" has neither. "<2>" is no
        // known tag and stays as text.
        Assert.Equal(
            [(true, null), (true, Color.Red), (false, null)],
            glyphs[..3].Select(glyph => (glyph.IsBold, glyph.Color))
        );

        text.Text = "";
        Assert.True(text.Glyphs.IsEmpty);
    }

    /// <summary>
    /// Takes glyphs of exactly equal height as one line. Groups come in order of their first glyph,
    /// so lines keep the order of the text, and trimming drops the space left at a break.
    /// </summary>
    private static IEnumerable<string> LinesOf(UiText text) =>
        text
            .Glyphs.ToArray()
            .GroupBy(glyph => glyph.Position.Y)
            .Select(line => string.Concat(line.Select(glyph => glyph.Character)).Trim());

    /// <summary>
    /// The text is pasted into a JSON array, so it may hold several objects parted by commas; one
    /// of them has to be named "It" to be found.
    /// </summary>
    private UiRect Spawn(string children)
    {
        m_World.Spawn($$"""{ "template": "ui/canvas", "children": [{{children}}] }""");
        return m_World.Find<UiRect>("It");
    }
}
