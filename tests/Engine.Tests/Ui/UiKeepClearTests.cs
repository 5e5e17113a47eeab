namespace Zorvane.Tests.EngineTests;

public sealed class UiKeepClearTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    // Places are from the middle of a 1280 × 720 screen; a label is 100 × 30 unless told, and the later one moves.
    [Theory]
    [InlineData("apart", -200f, 0f, 0f, 0f)]
    [InlineData("just over the first", 20f, 10f, 0f, 29f)]
    [InlineData("just under the first", 20f, -10f, 0f, -29f)]
    [InlineData("on it, and the screen's top is too near to go over", 0f, 330f, 0f, -39f)]
    public void A_label_that_would_lie_on_another_is_moved_the_least_that_clears_it(
        string where,
        float x,
        float y,
        float expectedX,
        float expectedY
    )
    {
        float firstY = y > 300f ? 330f : 0f;
        m_World.Spawn(
            $$"""
            { "components": ["Canvas"], "children": [
              {{Label("First", 0f, firstY)}}, {{Label("Later", x, y)}} ] }
            """
        );
        m_World.Step();

        Assert.Equal(Vector2.Zero, Offset("First"));
        Near.Equal(new Vector2(expectedX, expectedY), Offset("Later"), 0.01f);
        Assert.False(Overlap(OnScreen("First"), OnScreen("Later")), where);
    }

    [Fact]
    public void A_label_keeps_out_of_the_fixed_parts_of_the_hud_and_stays_on_the_screen()
    {
        // A corner button, and a label pushed against it from below the screen's top edge.
        m_World.Spawn(
            $$"""
            { "components": ["Canvas"], "children": [
              { "name": "Button", "components": [{ "$type": "UiRect", "anchor": "TopRight", "margin": [20, 20], "size": 72 }, "UiImage", "UiKeepClear:Fixed"] },
              {{Label("Label", 560f, 320f)}},
              { "name": "Clear", "components": [{ "$type": "UiRect", "size": [200, 30], "position": [0, 345] }, { "$type": "UiImage", "color": "#00000000" }, "UiKeepClear:Fixed"] } ] }
            """
        );
        m_World.Step();

        UiBounds label = OnScreen("Label");
        Assert.False(Overlap(label, OnScreen("Button")));
        Assert.True(new UiBounds(Vector2.Zero, Screen.Size).Contains(label.Maximum));
        Assert.Equal(Vector2.Zero, m_World.Find<UiKeepClear>("Clear").Offset);
    }

    [Theory]
    [InlineData(620f, -30f)]
    [InlineData(-610f, 20f)]
    [InlineData(700f, 0f)]
    [InlineData(660f, 30f)]
    public void A_label_half_over_the_screens_edge_comes_in_whole_and_one_beyond_it_goes_out_whole(
        float x,
        float expectedX
    )
    {
        m_World.Spawn($$"""{ "components": ["Canvas"], "children": [{{Label("Edge", x, 0f)}}] }""");
        m_World.Step();

        Near.Equal(new Vector2(expectedX, 0f), Offset("Edge"), 0.01f);
    }

    /// <summary>As the words over a guard do while the view turns away from him, and back, or tilts down past a sign.</summary>
    [Theory]
    [InlineData("right", 8f, 0f)]
    [InlineData("top", 0f, 8f)]
    public void A_label_that_runs_off_the_screens_edge_and_back_shows_whole_or_not_at_all(
        string edge,
        float xStep,
        float yStep
    )
    {
        m_World.Spawn($$"""{ "components": ["Canvas"], "children": [{{Label("Running", 0f, 0f)}}] }""");
        m_World.Step();
        UiRect running = m_World.Find<UiRect>("Running");
        var screen = new UiBounds(Vector2.Zero, Screen.Size);

        foreach (int frame in Enumerable.Range(0, 100).Concat(Enumerable.Range(0, 100).Reverse()))
        {
            running.AnchoredPosition = new Vector2(frame * xStep, frame * yStep);
            m_World.Step();
            UiBounds drawn = OnScreen("Running");
            bool isWhole =
                Vector2.GreaterThanOrEqualAll(drawn.Minimum, screen.Minimum - new Vector2(0.01f))
                && Vector2.LessThanOrEqualAll(drawn.Maximum, screen.Maximum + new Vector2(0.01f));
            bool isGone = !Overlap(drawn, screen.Grown(-0.01f));
            Assert.True(isWhole || isGone, $"{drawn.Minimum:0} to {drawn.Maximum:0}, at {frame}, {edge}");
        }
    }

    /// <summary>Words that float above a head at the screen's top, with the lesson card or more in the way.</summary>
    [Theory]
    [InlineData("nothing in the way", "")]
    [InlineData(
        "a card under the top edge",
        """{ "$type": "UiRect", "anchor": "Top", "margin": [0, 20], "size": [300, 100] }"""
    )]
    [InlineData(
        "a card a little aside",
        """{ "$type": "UiRect", "anchor": "Top", "margin": [80, 20], "size": [300, 100] }"""
    )]
    [InlineData("the screen covered", "\"UiRect:Fill\"")]
    public void Words_over_a_thing_on_the_screen_are_kept_whole_on_it_whatever_is_in_the_way(string where, string card)
    {
        string hud =
            card == "" ? "" : $$""", { "name": "Card", "components": [{{card}}, "UiImage", "UiKeepClear:Fixed"] }""";
        m_World.Spawn(
            $$"""
            { "components": ["Canvas"], "children": [
              { "name": "Head", "components": [{ "$type": "UiRect", "size": 0, "position": [0, 300] }, "UiKeepClear"], "children": [
                { "name": "Words", "components": [{ "$type": "UiRect", "size": [100, 30], "position": [0, 70] }, "UiImage"] } ] }
              {{hud}} ] }
            """
        );
        m_World.Step();

        UiBounds words = OnScreen("Head/Words");
        Assert.True(
            new UiBounds(Vector2.Zero, Screen.Size).Contains(words.Minimum)
                && new UiBounds(Vector2.Zero, Screen.Size).Contains(words.Maximum),
            $"{where}: the words lie at {words.Minimum} to {words.Maximum}"
        );
        if (card != "" && !where.Contains("covered"))
            Assert.False(Overlap(words, OnScreen("Card")), $"{where}: the words lie on the card");
    }

    [Fact]
    public void A_label_that_walks_past_another_rises_once_and_comes_down_smoothly_when_clear()
    {
        m_World.Spawn(
            $$"""{ "components": ["Canvas"], "children": [{{Label("Standing", 0f, 0f)}}, {{Label("Walking", -300f, 4f)}}] }"""
        );
        m_World.Step();
        UiRect walking = m_World.Find<UiRect>("Walking");

        List<Vector2> offsets = [];
        int framesCovered = 0;
        for (int frame = 0; frame < 80; frame++)
        {
            walking.AnchoredPosition = new Vector2(-300f + frame * 8f, 4f + MathF.Sin(frame) * 3f);
            m_World.Step();
            offsets.Add(Offset("Walking"));
            framesCovered += Overlap(OnScreen("Standing"), OnScreen("Walking")) ? 1 : 0;
        }

        Assert.All(offsets, offset => Assert.True(offset.Y >= 0f && offset.X == 0f, $"{offset}"));
        Assert.All(
            offsets.Zip(offsets.Skip(1)),
            pair => Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0f, 8f)
        );
        Assert.InRange(framesCovered, 0, 4);
        Assert.True(offsets.Max(offset => offset.Y) > 25f);
        Assert.Equal(Vector2.Zero, offsets[^1]);
    }

    [Fact]
    public void The_nudge_is_for_the_picture_and_the_frame_sees_the_label_where_the_scene_put_it()
    {
        m_World.Spawn(
            $$"""{ "components": ["Canvas"], "children": [{{Label("First", 0f, 0f)}}, {{Label("Later", 0f, 0f)}}] }"""
        );
        UiRect later = m_World.Find<UiRect>("Later");
        List<Vector2> seenInFrame = [];
        EngineLoop.Subscribe(FrameStep.AfterUpdate, () => seenInFrame.Add(later.AnchoredPosition));

        m_World.Step(5);
        Assert.NotEqual(Vector2.Zero, later.AnchoredPosition);
        Assert.All(seenInFrame, place => Assert.Equal(Vector2.Zero, place));

        later.SceneObject.SetActive(false);
        Assert.Equal(Vector2.Zero, later.AnchoredPosition);
    }

    [Fact]
    public void Children_of_a_list_that_swap_what_they_show_swap_their_nudges_too()
    {
        m_World.Spawn(
            $$"""{ "name": "List", "components": ["Canvas"], "children": [{{Label("One", 0f, 0f)}}, {{Label("Two", 10f, 0f)}}] }"""
        );
        m_World.Step(30);
        UiBounds[] before = [OnScreen("One"), OnScreen("Two")];

        // As the awareness indicator does when two guards change places in distance.
        m_World.Find<UiRect>("One").AnchoredPosition = new Vector2(10f, 0f);
        m_World.Find<UiRect>("Two").AnchoredPosition = Vector2.Zero;
        m_World.Step();

        Assert.Equal(before.Reverse(), [OnScreen("One"), OnScreen("Two")]);
    }

    [Fact]
    public void A_label_in_the_world_is_nudged_by_pixels_on_the_screen_whatever_its_distance()
    {
        string Sign(string name, float x, float z) =>
            $$"""
                { "name": "{{name}}", "position": [{{x}}, 0, {{z}}], "scale": {{z / 1000f}},
                  "components": [{ "$type": "Canvas", "mode": "World", "facesCamera": true }, "UiKeepClear"],
                  "children": [{ "name": "Box", "components": [{ "$type": "UiRect", "size": [100, 30] }, "UiImage"] }] }
                """;
        m_World.Spawn(
            $"""[{"{"} "tag": "MainCamera", "components": ["Camera"] {"}"}, {Sign("Near", 0f, 4f)}, {Sign("Far", 0.1f, 12f)}]"""
        );
        m_World.Step();

        Vector2 place = Camera.Main!.WorldToScreen(new Vector3(0.1f, 0f, 12f)).AsVector2();
        Vector2 offset = Offset("Far");
        Assert.True(offset.Y > 10f, $"{offset}");
        Near.Equal(place + offset, OnScreen("Far/Box").Center, 0.05f);
        Assert.False(Overlap(OnScreen("Near/Box"), OnScreen("Far/Box")));
    }

    /// <summary>
    /// Words over two things side by side, as over two guards who shout at once, read as two: they stand a letter's
    /// width apart on one line, or one over the other, and never run together.
    /// </summary>
    /// <remarks>
    /// With <paramref name="speed"/>, the later one's thing then walks that many pixels a frame: in the row at the
    /// screen's top its words are held against the edge and can get past the first one's only along it. In the rows
    /// by its bottom it runs at the first, a little higher, at 600 and 720 pixels a second: its words trail beside the
    /// first one's, and then go over them.
    /// </remarks>
    [Theory]
    [InlineData(90f, 0f, 0f, 0f, 0f)]
    [InlineData(75f, 0f, 0f, 0f, 0f)]
    [InlineData(40f, 0f, 0f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 0f, 0f)]
    [InlineData(-80f, 560f, 300f, 20f, 2f)]
    [InlineData(-300f, 0f, -340f, 20f, 10f)]
    [InlineData(-300f, 0f, -320f, 20f, 12f)]
    public void Words_over_two_things_side_by_side_keep_a_letters_width_apart_or_stand_one_over_the_other(
        float apart,
        float across,
        float up,
        float laterUp,
        float speed
    )
    {
        m_World.Spawn("""{ "tag": "MainCamera", "components": ["Camera"] }""");
        m_World.Step();
        Camera camera = Camera.Main!;
        float perMetre =
            camera.WorldToScreen(new Vector3(1f, 0f, 5f)).X - camera.WorldToScreen(new Vector3(0f, 0f, 5f)).X;
        // The walking rows' words hang above their heads, as a guard's do.
        float above = speed == 0f ? 0f : 40f;
        // A unit of the words is a pixel of the screen.
        string Words(string name, float x, float y) =>
            $$"""
                { "name": "{{name}}", "position": [{{x / perMetre}}, {{y / perMetre}}, 5], "scale": {{1f / perMetre}},
                  "components": [{ "$type": "Canvas", "mode": "World", "facesCamera": true }, "UiKeepClear"],
                  "children": [{ "name": "Box", "components": [{ "$type": "UiRect", "size": [100, 30], "position": [0, {{above}}] }, "UiImage"] }] }
                """;
        m_World.Spawn($"[{Words("First", across, up)}, {Words("Later", across + apart, up + laterUp)}]");
        m_World.Step(speed == 0f ? 10 : 2);

        Transform walking = m_World.Find<UiKeepClear>("Later").Transform;
        for (int frame = 0; frame <= (speed == 0f ? 0 : 80); frame++)
        {
            walking.Position = new Vector3(across + apart + frame * speed, up + laterUp, 5f * perMetre) / perMetre;
            m_World.Step();
            UiBounds first = OnScreen("First/Box");
            UiBounds later = OnScreen("Later/Box");
            float sideways = Math.Max(later.Minimum.X - first.Maximum.X, first.Minimum.X - later.Maximum.X);
            float upright = Math.Max(later.Minimum.Y - first.Maximum.Y, first.Minimum.Y - later.Maximum.Y);
            Assert.True(
                sideways >= 11.99f || upright >= 2.99f,
                $"{sideways:0.0} px apart sideways, {upright:0.0} upright, at frame {frame}."
            );
        }
    }

    [Fact]
    public void Words_over_a_thing_clear_what_lies_above_them_by_going_up_and_never_onto_the_thing()
    {
        // A station's title lies on the top of the words over a head: going down would clear it by less, but would
        // put the words on the head.
        string Thing(string name, float y, float width, string keepClear) =>
            $$"""
                { "name": "{{name}}", "position": [0, {{y}}, 5], "scale": 0.005,
                  "components": [{ "$type": "Canvas", "mode": "World", "facesCamera": true }{{keepClear}}],
                  "children": [{ "name": "Box", "components": [{ "$type": "UiRect", "size": [{{width}}, 30] }, "UiImage"] }] }
                """;
        m_World.Spawn(
            $"""
            [{"{"} "tag": "MainCamera", "components": ["Camera"] {"}"},
             {Thing("Title", 0.1f, 300f, ", \"UiKeepClear\"")}, {Thing("Words", 0f, 100f, ", \"UiKeepClear\"")},
             {Thing("Head", -0.17f, 40f, "")}]
            """
        );
        m_World.Step(3);

        UiBounds words = OnScreen("Words/Box");
        Assert.True(Offset("Words").Y > 0f, $"{Offset("Words")}");
        Assert.False(Overlap(words, OnScreen("Title/Box")));
        Assert.False(Overlap(words, OnScreen("Head/Box")));
    }

    /// <summary>
    /// A label with a part that asks to come first, as the bars of the foe the player is locked on to, keeps its place
    /// while the part shows, and one that came into view before it makes way; once the part goes, the earlier one comes
    /// first again.
    /// </summary>
    [Fact]
    public void A_label_whose_part_asks_to_come_first_keeps_its_place_and_an_earlier_one_makes_way()
    {
        m_World.Spawn(
            $$"""
            { "components": ["Canvas"], "children": [
              {{Label("Earlier", 0f, 0f)}},
              { "name": "Later", "components": [{ "$type": "UiRect", "size": [100, 30], "position": [20, 10] }, "UiKeepClear"],
                "children": [{ "name": "Mark", "components": ["UiRect:Fill", "UiImage", "UiKeepClearFirst"] }] } ] }
            """
        );
        m_World.Step(10);
        Assert.Equal(Vector2.Zero, Offset("Later"));
        Assert.NotEqual(Vector2.Zero, Offset("Earlier"));
        Assert.False(Overlap(OnScreen("Earlier"), OnScreen("Later")));

        m_World.Find("Later/Mark").Get<UiKeepClearFirst>()!.Enabled = false;
        m_World.Step(10);
        Assert.Equal(Vector2.Zero, Offset("Earlier"));
        Assert.NotEqual(Vector2.Zero, Offset("Later"));
    }

    /// <summary>
    /// A label that has made way for another stays where it went while its thing runs at the other under it, as the
    /// bars over a lunging guard's head do: it is not carried along on to the other's words while it eases.
    /// </summary>
    [Fact]
    public void A_label_whose_thing_runs_under_it_at_what_it_made_way_for_is_not_carried_on_to_it()
    {
        m_World.Spawn(
            $$"""
            { "components": ["Canvas"], "children": [
              { "name": "Standing", "components": [{ "$type": "UiRect", "size": [100, 200] }, "UiImage", "UiKeepClear"] },
              {{Label("Running", 0f, 110f)}} ] }
            """
        );
        m_World.Step(10);
        UiRect running = m_World.Find<UiRect>("Running");
        Assert.False(Overlap(OnScreen("Standing"), OnScreen("Running")));

        for (int frame = 1; frame <= 6; frame++)
        {
            running.AnchoredPosition = new Vector2(0f, 110f - frame * 15f);
            m_World.Step();
            Assert.False(Overlap(OnScreen("Standing"), OnScreen("Running")), $"Frame {frame}: {Offset("Running")}");
        }
    }

    private static string Label(string name, float x, float y) =>
        $$"""{ "name": "{{name}}", "components": [{ "$type": "UiRect", "size": [100, 30], "position": [{{x}}, {{y}}] }, "UiImage", "UiKeepClear"] }""";

    private Vector2 Offset(string name) => m_World.Find<UiKeepClear>(name).Offset;

    private static bool Overlap(UiBounds a, UiBounds b) =>
        Vector2.LessThanAll(a.Minimum, b.Maximum) && Vector2.LessThanAll(b.Minimum, a.Maximum);

    private UiBounds OnScreen(string name)
    {
        UiCanvases.Arrange();
        UiRect rect = m_World.Find<UiRect>(name);
        Camera? camera = Canvas.Above(rect.Transform)?.EventCamera;
        Vector2 a = rect.LocalToScreen(rect.Bounds.Minimum, camera);
        Vector2 b = rect.LocalToScreen(rect.Bounds.Maximum, camera);
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
