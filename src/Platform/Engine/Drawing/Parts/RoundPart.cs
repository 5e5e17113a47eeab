namespace Zorvane.Engine;

/// <summary>A shape made by turning a profile about the y axis.</summary>
public abstract class RoundPart : ShapePart
{
    /// <summary>The cosine of the sharpest bend in a profile that is still shaded as a curve: 50 degrees.</summary>
    private const float SMOOTH_BEND = 0.64f;

    /// <summary>The number of faces round the axis. Left at 0, it grows with the radius from 8 to 24.</summary>
    [Authored]
    public int Sides { get; init; }

    public override void OnAfterLoad()
    {
        base.OnAfterLoad();
        if (Sides is not (0 or >= 3 and <= 128))
            throw new ContentException("\"sides\" must be from 3 to 128.");
    }

    protected int SidesFor(float radius) =>
        Sides > 0 ? Sides : 2 * Math.Clamp((int)(3.5f + 5f * MathF.Sqrt(MathF.Abs(radius))), 4, 12);

    /// <summary>Texture coordinates come out in metres: round the widest girth, and along the profile.</summary>
    /// <param name="profile">Points of (radius, height), from the bottom up.</param>
    protected void Revolve(Mesh mesh, params ReadOnlySpan<Vector2> profile)
    {
        List<Vector2> points = [];
        foreach (Vector2 point in profile)
        {
            if (points.Count == 0 || Vector2.DistanceSquared(points[^1], point) > 1e-12f)
                points.Add(point);
        }
        if (points.Count < 2)
            return;

        float widest = points.Max(point => point.X);
        int sides = SidesFor(widest);
        int rings = 0;
        float along = points[0].Y - points[1].X;
        for (int i = 0; i < points.Count; i++)
        {
            Vector2 below = SpanNormal(points, Math.Max(i - 1, 0));
            Vector2 above = SpanNormal(points, Math.Min(i, points.Count - 2));
            along += i > 0 ? Vector2.Distance(points[i - 1], points[i]) : 0f;
            if (Vector2.Dot(below, above) < SMOOTH_BEND)
            {
                AddRing(points[i], below);
                AddRing(points[i], above);
            }
            else
            {
                bool isBluntPole = points[i].X == 0f && MathF.Abs(above.Y) > 0.9f;
                AddRing(
                    points[i],
                    isBluntPole ? new Vector2(0f, MathF.Sign(above.Y)) : Vector2.Normalize(below + above)
                );
            }
        }
        mesh.AddGrid(0, rings, sides + 1);

        void AddRing(Vector2 point, Vector2 normal)
        {
            rings++;
            for (int side = 0; side <= sides; side++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * (side % sides + 0.5f) / sides);
                mesh.AddVertex(
                    new Vector3(point.X * cos, point.Y, point.X * sin),
                    new Vector3(normal.X * cos, normal.Y, normal.X * sin)
                );
                mesh.TextureCoordinates.Add(new Vector2(MathF.Tau * widest * side / sides, along));
            }
        }
    }

    /// <summary>Adds points on a circle about the axis, between two latitudes in radians.</summary>
    protected void AddArc(List<Vector2> profile, float height, float radius, float from, float to)
    {
        int steps = Math.Max(1, (int)MathF.Round(SidesFor(radius) * (to - from) / MathF.Tau + 0.01f));
        for (int step = 0; step <= steps; step++)
        {
            (float sin, float cos) = MathF.SinCos(float.Lerp(from, to, (float)step / steps));
            profile.Add(new Vector2(cos < 1e-4f ? 0f : radius * cos, height + radius * sin));
        }
    }

    private static Vector2 SpanNormal(List<Vector2> points, int span)
    {
        Vector2 direction = Vector2.Normalize(points[span + 1] - points[span]);
        return new Vector2(direction.Y, -direction.X);
    }
}
