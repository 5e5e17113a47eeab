namespace Zorvane.Tests.GameTests;

/// <summary>What the main camera shows now.</summary>
public static class Picture
{
    // Rays across the picture, in columns and rows, with which the share of it that something covers is measured.
    private const int COLUMNS = 16;
    private const int ROWS = 9;

    /// <summary>Whether the point lies in front of the lens and within the frame.</summary>
    public static bool Shows(Vector3 point)
    {
        Camera camera = Camera.Main!;
        Vector3 seen = camera.WorldToScreen(point);
        return seen.Z > camera.Near
            && seen.X >= 0f
            && seen.Y >= 0f
            && seen.X <= camera.PixelSize.X
            && seen.Y <= camera.PixelSize.Y;
    }

    /// <summary>
    /// The box on the screen round a character's figure: from his feet to the top of his head, and a shoulder's width
    /// either side of his middle.
    /// </summary>
    public static UiBounds FigureOnScreen(Character character)
    {
        Camera camera = Camera.Main!;
        Vector3 right = camera.Transform.Right * 0.4f;
        Vector3 crown = character.Animation.Skeleton![Bone.Head]!.Position + Vector3.UnitY * 0.2f;
        Vector3[] corners = [character.Feet - right, character.Feet + right, crown - right, crown + right];
        Vector2[] seen = [.. corners.Select(corner => camera.WorldToScreen(corner).AsVector2())];
        return new(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }

    /// <summary>A surface that passes between the camera and a corner of its near plane shows cut open on screen.</summary>
    public static SceneObject? FindInTheLens(DrawnSolids solids)
    {
        Camera camera = Camera.Main!;
        Transform pose = camera.Transform;
        Vector2 half = camera.HalfSizeAtOneMetre * camera.Near;
        foreach ((float x, float y) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            Vector3 corner =
                pose.Position + pose.Forward * camera.Near + pose.Right * (x * half.X) + pose.Up * (y * half.Y);
            if (solids.FindBetween(pose.Position, corner) is { } solid)
                return solid;
        }
        return null;
    }

    /// <summary>
    /// The share of the picture in which something of the given solids stands nearer the camera than the point, and
    /// higher than the ground under it, with what covers most of it: a view that shows the point past a wall that fills
    /// half the screen shows little else. Measured along rays through a grid over the picture, each as far as the
    /// depth of the point. What lies alongside the fighters is counted apart: a solid that stands in front of none of
    /// them, feet to head, and whose part in the picture lies wholly to one side of all of them, as a wall does that the
    /// view looks along.
    /// </summary>
    /// <param name="ground">The height up to which what is struck counts as the ground that the point stands on.</param>
    /// <param name="fighters">The feet and the height of each fighter in the picture.</param>
    public static (float Share, SceneObject? Most, float Alongside) Covered(
        DrawnSolids solids,
        Vector3 point,
        float ground,
        IReadOnlyList<(Vector3 Feet, float Height)> fighters
    )
    {
        Camera camera = Camera.Main!;
        Transform pose = camera.Transform;
        float depth = Vector3.Dot(point - pose.Position, pose.Forward);
        if (depth <= camera.Near)
            return (0f, null, 0f);

        Vector2 half = camera.HalfSizeAtOneMetre * depth;
        Vector3 far = pose.Position + pose.Forward * depth;
        Vector3 low = pose.Position,
            high = pose.Position;
        foreach ((float x, float y) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            Vector3 corner = far + pose.Right * (x * half.X) + pose.Up * (y * half.Y);
            (low, high) = (Vector3.Min(low, corner), Vector3.Max(high, corner));
        }
        DrawnSolids near = solids.Within(low, high);

        // Where each fighter stands across the picture, from his feet to his head, and what stands in front of him.
        List<float> across = [];
        HashSet<SceneObject> inFront = [];
        foreach ((Vector3 feet, float height) in fighters)
        {
            for (float share = 0f; share <= 1f; share += 0.25f)
            {
                Vector3 part = feet + Vectors.Up * (height * share);
                Vector3 seen = part - pose.Position;
                float ahead = Vector3.Dot(seen, pose.Forward);
                if (ahead <= camera.Near)
                    continue;
                across.Add(Vector3.Dot(seen, pose.Right) / ahead / camera.HalfSizeAtOneMetre.X);
                if (solids.FindBetween(pose.Position, part) is { } before)
                    inFront.Add(before);
            }
        }

        Dictionary<SceneObject, (int Count, float Left, float Right)> struck = [];
        for (int column = 0; column < COLUMNS; column++)
        {
            for (int row = 0; row < ROWS; row++)
            {
                float x = (column + 0.5f) / COLUMNS * 2f - 1f;
                float y = (row + 0.5f) / ROWS * 2f - 1f;
                Vector3 end = far + pose.Right * (x * half.X) + pose.Up * (y * half.Y);
                if (
                    near.FindFirst(pose.Position, end) is var (model, along)
                    && Vector3.Lerp(pose.Position, end, along).Y > ground
                )
                {
                    (int count, float left, float right) = struck.GetValueOrDefault(model, (0, x, x));
                    struck[model] = (count + 1, MathF.Min(left, x), MathF.Max(right, x));
                }
            }
        }
        bool IsAlongside(SceneObject model, float left, float right) =>
            across.Count > 0
            && !inFront.Contains(model)
            && (across.All(fighter => left > fighter) || across.All(fighter => right < fighter));
        int inTheWay = 0,
            alongside = 0;
        foreach ((SceneObject model, (int count, float left, float right)) in struck)
        {
            if (IsAlongside(model, left, right))
                alongside += count;
            else
                inTheWay += count;
        }
        return (
            inTheWay / (float)(COLUMNS * ROWS),
            struck.Count == 0 ? null : struck.MaxBy(pair => pair.Value.Count).Key,
            alongside / (float)(COLUMNS * ROWS)
        );
    }
}
