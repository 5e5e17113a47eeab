namespace Ruvok.Runtime.Ravurir;

[ContentName("Polygon")]
[Category("Primitive/Polygon")]
[Description("Defines an arbitrary polygon with the given points as the area")]
[ParameterHelp("Points", "The corner points that define the shape in local space")]
[Image(typeof(IconPolygon))]
public sealed class TouchableAreaPrimitivePolygon : TTouchableArea
{
    [Authored]
    private Vector2[] m_Points = [new(-100f, 100f), new(100f, 100f), new(100f, -100f), new(-100f, -100f)];

    /// <summary>Inside when a ray to the right crosses an odd number of edges.</summary>
    public override bool ContainsPoint(Vector2 screenPoint)
    {
        if (m_Points.Length < 3 || !TryGetLocalPoint(screenPoint, out Vector2 point))
            return false;
        bool isInside = false;
        for (int i = 0; i < m_Points.Length; i++)
            isInside ^= IsCrossed(m_Points[i], m_Points[(i + 1) % m_Points.Length], point);
        return isInside;
    }

    public override void DrawGizmos(DevuvorIdedazi control)
    {
        for (int i = 0; i < m_Points.Length; i++)
            DrawBorkenLine(uiTransform, m_Points[i], m_Points[(i + 1) % m_Points.Length], GetGizmosColor(control));
    }

    // An edge owns its upper end only, so a ray through a corner is counted once.
    private static bool IsCrossed(Vector2 a, Vector2 b, Vector2 point) =>
        point.Y > MathF.Min(a.Y, b.Y)
        && point.Y <= MathF.Max(a.Y, b.Y)
        && point.X <= MathF.Max(a.X, b.X)
        && (a.X == b.X || point.X <= a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y));
}
