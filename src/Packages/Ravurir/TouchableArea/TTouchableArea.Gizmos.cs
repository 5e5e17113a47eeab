namespace Ruvok.Runtime.Ravurir;

// The dashed outline that the debug view shows.
public abstract partial class TTouchableArea
{
    private const float DASH_PIXELS = 8f;
    private const int MOST_DASHES = 256;
    private const float DASH_DEGREES = 7.5f;

    public virtual void DrawGizmos(DevuvorIdedazi control) { }

    /// <summary>Red while nothing could touch the control, orange while it takes no touches, and otherwise white.</summary>
    public static Color GetGizmosColor(DevuvorIdedazi control) =>
        TouchscreenDevice.Current == null ? new Color(1f, 0f, 0f, 0.5f)
        : !control.Interactable ? new Color(1f, 0.5f, 0f, 0.8f)
        : new Color(1f, 1f, 1f, 0.5f);

    /// <summary>Between two screen points.</summary>
    protected static void DrawBrokenLine(Vector2 from, Vector2 to, Color color)
    {
        int pieces = (int)MathF.Min(Vector2.Distance(from, to) / DASH_PIXELS, MOST_DASHES) | 1;
        for (float i = 0; i < pieces; i += 2)
            DebugDraw.ScreenLine(Vector2.Lerp(from, to, i / pieces), Vector2.Lerp(from, to, (i + 1) / pieces), color);
    }

    /// <summary>Between two local points of a rectangle.</summary>
    protected void DrawBorkenLine(UiRect rect, Vector2 from, Vector2 to, Color color) =>
        DrawBrokenLine(rect.LocalToScreen(from, uiCamera), rect.LocalToScreen(to, uiCamera), color);

    /// <summary>Part of an ellipse in a rectangle's local units, clockwise from <paramref name="start"/> degrees off the top.</summary>
    protected void DrawBrokenArc(UiRect rect, Vector2 center, Vector2 radii, float start, float degrees, Color color)
    {
        for (float angle = start; angle < start + degrees; angle += 2f * DASH_DEGREES)
            DebugDraw.ScreenLine(PointAt(angle), PointAt(angle + DASH_DEGREES), color);

        Vector2 PointAt(float angle)
        {
            (float sin, float cos) = MathF.SinCos(angle * Scalars.DEGREES_TO_RADIANS);
            return rect.LocalToScreen(center + new Vector2(sin, cos) * radii, uiCamera);
        }
    }

    protected void DrawRoundedBox(UiRect rect, UiBounds box, float radius, Color color)
    {
        radius = FitRadius(box, radius);
        UiBounds inner = box.Grown(-radius);
        Vector2 outward = new(-radius, 0f);
        for (int corner = 0; corner < 4; corner++, outward = new Vector2(outward.Y, -outward.X))
        {
            DrawBorkenLine(rect, inner.Corner(corner) + outward, inner.Corner((corner + 1) % 4) + outward, color);
            if (radius > 0f)
                DrawBrokenArc(rect, inner.Corner(corner), new Vector2(radius), 180f + 90f * corner, 90f, color);
        }
    }
}
