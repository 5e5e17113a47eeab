/*
 * Builds six separate faces into one mesh, each a plain quad or, where Rounding is above 0, a 4 by
 * 4 grid of vertices. Tapered moves each vertex last, after any rounding. ShapePart shares the
 * mesh among boxes of equal Shape, so whatever Build reads must be in Shape too.
 */
namespace Zorvane.Engine;

/// <summary>A box about its centre, sharp or with rounded edges.</summary>
[DefaultKind]
[ContentName("Box")]
public sealed class BoxPart : ShapePart
{
    private static readonly (Vector3 Out, Vector3 Up)[] s_Faces =
    [
        (Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitZ),
    ];

    [Authored]
    [ShortForm]
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>The radius of the edges in metres.</summary>
    [Authored]
    public float Rounding { get; init; }

    /// <summary>The top's width and depth as fractions of the bottom's. [1, 0] makes a gabled roof.</summary>
    [Authored]
    public Vector2 Taper { get; init; } = Vector2.One;

    protected override object Shape => (Size, Rounding, Taper);

    protected override void Build(Mesh mesh)
    {
        foreach ((Vector3 outwards, Vector3 up) in s_Faces)
        {
            Vector3 right = Vector3.Cross(outwards, up);
            if (Rounding > 0f)
            {
                AddRoundedFace(mesh, outwards, right, up);
                continue;
            }
            mesh.AddFace(
                Tapered((outwards - right - up) * Size / 2f),
                Tapered((outwards - right + up) * Size / 2f),
                Tapered((outwards + right + up) * Size / 2f),
                Tapered((outwards + right - up) * Size / 2f)
            );
        }
    }

    /// <summary>A flat middle, and a rim that curves halfway round to the neighbouring faces.</summary>
    private void AddRoundedFace(Mesh mesh, Vector3 outwards, Vector3 right, Vector3 up)
    {
        // Columns 0 and 1 share a core corner, but the normal leans towards the neighbour at 0 and
        // points straight out at 1. The neighbour's rim ends on the same leaning normal, so the
        // two meet.
        ReadOnlySpan<float> side = [-1f, -1f, 1f, 1f];
        ReadOnlySpan<float> lean = [-1f, 0f, 0f, 1f];
        // Held to half the shortest side, or core would turn negative. Size 1 and Rounding 0.1
        // give a core of 0.4.
        float radius = MathF.Min(Rounding, MathF.Min(Size.X, MathF.Min(Size.Y, Size.Z)) / 2f);
        Vector3 core = Size / 2f - new Vector3(radius);
        int first = mesh.Positions.Count;
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                Vector3 normal = Vector3.Normalize(outwards + right * lean[column] + up * lean[row]);
                Vector3 corner = (outwards + right * side[column] + up * side[row]) * core;
                mesh.AddVertex(Tapered(corner + normal * radius), normal);
            }
        }
        mesh.AddGrid(first, 4, 4);
    }

    /// <summary>
    /// At half height a Taper of [1, 0] halves the depth, and at the top it closes it. A box
    /// without height keeps its full width, which avoids a division by zero.
    /// </summary>
    private Vector3 Tapered(Vector3 point)
    {
        Vector2 scale = Vector2.Lerp(Vector2.One, Taper, Size.Y > 0f ? point.Y / Size.Y + 0.5f : 0f);
        return new Vector3(point.X * scale.X, point.Y, point.Z * scale.Y);
    }
}
