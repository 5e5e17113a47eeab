namespace Zorvane.Tests;

/// <summary>Operates the interface as a player does: a covered, locked or off-screen widget does not answer.</summary>
public static class TestUi
{
    /// <summary>Where the middle of a named rectangle is drawn, in screen pixels.</summary>
    public static Vector2 ScreenPointOf(this TestWorld world, string nameOrPath)
    {
        UiCanvases.Arrange();
        UiRect rect = world.Find<UiRect>(nameOrPath);
        return rect.LocalToScreen(rect.Bounds.Center, Canvas.Above(rect.Transform)?.EventCamera);
    }

    /// <summary>The box on the screen round what an object and its shown descendants draw: images, and the lines of texts.</summary>
    public static UiBounds DrawnOnScreen(SceneObject sceneObject)
    {
        UiCanvases.Arrange();
        Camera? camera = Canvas.Above(sceneObject.Transform)?.EventCamera;
        UiBounds box = new(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        List<UiGraphic> graphics = [];
        sceneObject.GetAllInChildren(graphics);
        foreach (UiGraphic graphic in graphics.Where(graphic => graphic.IsActiveAndEnabled))
        {
            UiBounds local = graphic is UiText text ? text.TextBounds : graphic.Rect.Bounds;
            if (graphic is UiText { Glyphs.IsEmpty: true } || graphic is UiImage { Color.A: 0, BorderWidth: 0 })
                continue;
            for (int corner = 0; corner < 4; corner++)
                box = box.Including(graphic.Rect.LocalToScreen(local.Corner(corner), camera));
        }
        return box;
    }

    public static bool Overlap(UiBounds a, UiBounds b) =>
        Vector2.LessThanAll(a.Minimum, b.Maximum) && Vector2.LessThanAll(b.Minimum, a.Maximum);

    /// <summary>Whether the inner box lies whole within the outer, edges included.</summary>
    public static bool Holds(UiBounds outer, UiBounds inner) =>
        Vector2.GreaterThanOrEqualAll(inner.Minimum, outer.Minimum)
        && Vector2.LessThanOrEqualAll(inner.Maximum, outer.Maximum);

    /// <summary>Clicks with the mouse, and steps the two frames that press and release take.</summary>
    public static void Click(this TestWorld world, TestInput input, string nameOrPath)
    {
        Vector2 point = PointOnScreen(world, nameOrPath);
        input.Click(point.X, point.Y);
        world.Step(2);
    }

    /// <summary>Taps with a finger, and steps the two frames that takes.</summary>
    public static void Tap(this TestWorld world, TestInput input, string nameOrPath)
    {
        world.Touch(input, nameOrPath).Lift();
        world.Step(2);
    }

    /// <summary>Puts a finger down and leaves it there.</summary>
    public static TestFinger Touch(this TestWorld world, TestInput input, string nameOrPath)
    {
        Vector2 point = PointOnScreen(world, nameOrPath);
        return input.Touch(point.X, point.Y);
    }

    private static Vector2 PointOnScreen(TestWorld world, string nameOrPath)
    {
        Vector2 point = world.ScreenPointOf(nameOrPath);
        Assert.True(world.Find(nameOrPath).IsActive, $"'{nameOrPath}' is not shown.");
        Assert.True(
            new UiBounds(Vector2.Zero, Screen.Size).Contains(point),
            $"'{nameOrPath}' is off the screen, at {point}."
        );
        return point;
    }
}
