/*
 * Holds a box as two opposite corners, for measuring geometry and for merging, moving and testing
 * the result. Measuring starts from Empty and widens it with With, one vertex at a time. The value
 * is immutable, so each operation returns a new box.
 */
namespace Zorvane.Desktop;

/// <summary>An axis-aligned box.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out on purpose: the first box merged in wins both comparisons, so no special case is
    /// needed. Measuring no vertices returns this value.
    /// </summary>
    public static Extent Empty { get; } = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2f;

    public Vector3 HalfSize => (Max - Min) / 2f;

    public static Extent Around(Vector3 centre, float radius) =>
        new(centre - new Vector3(radius), centre + new Vector3(radius));

    public static Extent Of(ReadOnlySpan<Vertex> vertices)
    {
        Extent extent = Empty;
        foreach (ref readonly Vertex vertex in vertices)
            extent = extent.With(new Extent(vertex.Position, vertex.Position));
        return extent;
    }

    public Extent With(Extent other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    public Extent Transformed(in Matrix4x4 matrix)
    {
        Vector3 centre = Vector3.Transform(Centre, matrix);
        Vector3 half = HalfSize;
        // Absolute matrix rows give the half size of the box around the turned box: a quarter turn
        // about Y makes (1, 2, 3) into (3, 2, 1).
        half = (
            Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z
        ).AsVector3();
        return new Extent(centre - half, centre + half);
    }

    /// <summary>
    /// Zero for a point inside, since clamping leaves it where it is.
    /// </summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.ClampNative(point, Min, Max));
}
