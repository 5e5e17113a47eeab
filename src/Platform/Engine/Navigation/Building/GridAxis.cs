namespace Zorvane.Engine;

/// <summary>
/// The grid's lines along x or z. They stand close only where the scenery changes, so that a wide plain around a level
/// costs next to nothing.
/// </summary>
internal sealed class GridAxis
{
    /// <summary>Narrow cells kept on both sides of an edge: more than erosion can eat.</summary>
    private const int MARGIN = FloorGrid.EROSION_LAYERS + 2;

    /// <param name="axis">0 for x, 2 for z.</param>
    public GridAxis(List<RoundedBox> shapes, int axis, float cellSize)
    {
        List<(float From, float To)> busy = [];
        foreach (RoundedBox shape in shapes)
        {
            (float min, float max) = (shape.Min[axis], shape.Max[axis]);
            if (IsUniformAlong(shape, axis))
                busy.AddRange((min, min), (max, max));
            else
                busy.Add((min, max));
        }

        busy.Sort();
        List<float> lines = [];
        int next = int.MinValue;
        foreach ((float from, float to) in busy)
        {
            next = Math.Max(next, (int)MathF.Floor(from / cellSize) - MARGIN);
            for (int last = (int)MathF.Ceiling(to / cellSize) + MARGIN; next <= last; next++)
                lines.Add(next * cellSize);
        }

        Lines = [.. lines];
    }

    public float[] Lines { get; }
    public int CellCount => Lines.Length - 1;

    public float CenterOf(int cell) => (Lines[cell] + Lines[cell + 1]) * 0.5f;

    public int CellAt(float position)
    {
        int found = Array.BinarySearch(Lines, position);
        return found >= 0 ? found : ~found - 1;
    }

    /// <summary>True of a box with edges along the axis: every slice of it across that axis is the same.</summary>
    private static bool IsUniformAlong(in RoundedBox shape, int axis)
    {
        Vector3 local = Vector3.Abs(shape.Rotation.Inverse().Rotate(axis == 0 ? Vectors.Right : Vectors.Forward));
        return shape.Radius == 0f && local.X + local.Y + local.Z < 1.00001f;
    }
}
