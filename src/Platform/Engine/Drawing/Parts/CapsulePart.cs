/*
 * Revolves a profile of two arcs upright about the y axis, the first ball at height 0 and the
 * second at the distance between the ends, then turns and moves each vertex into place. That last
 * step rewrites the whole mesh, so Build needs an empty one.
 */
namespace Zorvane.Engine;

/// <summary>Two balls and the skin between them: a limb that may taper.</summary>
[ContentName("Capsule")]
public sealed class CapsulePart : RoundPart
{
    /// <summary>The centre of the first ball.</summary>
    [Authored]
    public Vector3 From { get; init; }

    [Authored]
    public Vector3 To { get; init; } = Vector3.UnitY;

    [Authored]
    public float Radius { get; init; } = 0.5f;

    /// <summary>The radius at <see cref="To"/>, where it differs.</summary>
    [Authored]
    public float? EndRadius { get; init; }

    protected override object Shape => (Sides, From, To, Radius, EndRadius);

    protected override void Build(Mesh mesh)
    {
        float length = Vector3.Distance(From, To);
        float endRadius = EndRadius ?? Radius;
        // The latitude where a straight skin touches both balls: radii 0.5 and 0.3 at distance 1
        // give Asin(0.2), about 11.5 degrees. Without the clamp, Asin gives NaN when one ball
        // swallows the other.
        float tangentLatitude = length > 0f ? MathF.Asin(Math.Clamp((Radius - endRadius) / length, -1f, 1f)) : 0f;
        List<Vector2> profile = [];
        AddArc(profile, 0f, Radius, -MathF.PI / 2f, tangentLatitude);
        AddArc(profile, length, endRadius, tangentLatitude, MathF.PI / 2f);
        Revolve(mesh, [.. profile]);

        Vector3 y = length > 0f ? (To - From) / length : Vector3.UnitY;
        // Crosses with another axis when y is nearly along z, where the product would vanish.
        Vector3 x = Vector3.Normalize(Vector3.Cross(y, MathF.Abs(y.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX));
        Vector3 z = Vector3.Cross(x, y);
        for (int i = 0; i < mesh.Positions.Count; i++)
        {
            mesh.Positions[i] = From + Aligned(mesh.Positions[i]);
            mesh.Normals[i] = Aligned(mesh.Normals[i]);
        }

        Vector3 Aligned(Vector3 upright) => x * upright.X + y * upright.Y + z * upright.Z;
    }
}
