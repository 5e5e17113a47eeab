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
    /// depth of the point.
    /// </summary>
    /// <param name="ground">The height up to which what is struck counts as the ground that the point stands on.</param>
    public static (float Share, SceneObject? Most) Covered(DrawnSolids solids, Vector3 point, float ground)
    {
        Camera camera = Camera.Main!;
        Transform pose = camera.Transform;
        float depth = Vector3.Dot(point - pose.Position, pose.Forward);
        if (depth <= camera.Near)
            return (0f, null);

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

        Dictionary<SceneObject, int> struck = [];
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
                    struck[model] = struck.GetValueOrDefault(model) + 1;
            }
        }
        return (
            struck.Values.Sum() / (float)(COLUMNS * ROWS),
            struck.Count == 0 ? null : struck.MaxBy(pair => pair.Value).Key
        );
    }
}
