namespace Zorvane.Engine;

/// <summary>Plane geometry for outlines, with x right and y up.</summary>
internal static class Polygons
{
    /// <summary>The corners without repeats, in clockwise order.</summary>
    public static Vector2[] Clockwise(Vector2[] corners)
    {
        Vector2[] distinct = [.. corners.Where((corner, i) => corner != corners[(i + 1) % corners.Length])];
        float turn = 0f;
        for (int i = 2; i < distinct.Length; i++)
            turn += LeftTurn(distinct[0], distinct[i - 1], distinct[i]);
        if (turn > 0f)
            Array.Reverse(distinct);
        return distinct;
    }

    /// <summary>Moves every side of a clockwise polygon inwards. Very sharp corners move less, to stay inside.</summary>
    public static Vector2[] Inset(Vector2[] corners, float distance)
    {
        var inset = new Vector2[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 before = Inwards(corners[(i + corners.Length - 1) % corners.Length], corners[i]);
            Vector2 after = Inwards(corners[i], corners[(i + 1) % corners.Length]);
            inset[i] = corners[i] + (before + after) * distance / MathF.Max(1f + Vector2.Dot(before, after), 0.1f);
        }
        return inset;
    }

    /// <summary>Cuts a clockwise polygon into clockwise triangles by clipping one ear after another.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] corners)
    {
        List<int> left = [.. Enumerable.Range(0, corners.Length)];
        for (int tip = 0; tip < left.Count && left.Count >= 3; tip++)
        {
            int a = left[(tip + left.Count - 1) % left.Count];
            int b = left[tip];
            int c = left[(tip + 1) % left.Count];
            if (LeftTurn(corners[a], corners[b], corners[c]) >= 0f)
                continue;
            if (left.Any(i => i != a && i != b && i != c && IsInside(corners[i], corners[a], corners[b], corners[c])))
                continue;
            yield return (a, b, c);
            left.RemoveAt(tip);
            tip = -1;
        }
    }

    private static Vector2 Inwards(Vector2 from, Vector2 to) => Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    private static bool IsInside(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        LeftTurn(a, b, point) <= 0f && LeftTurn(b, c, point) <= 0f && LeftTurn(c, a, point) <= 0f;

    private static float LeftTurn(Vector2 a, Vector2 b, Vector2 c) =>
        (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
