/*
 * Builds a ramp from five faces: the slope, the upright back at +z, the base and two triangular
 * sides.
 */
namespace Zorvane.Engine;

/// <summary>A ramp that fills half of its box and rises towards +z.</summary>
[ContentName("Wedge")]
public sealed class WedgePart : ShapePart
{
    [Authored]
    public Vector3 Size { get; init; } = Vector3.One;

    protected override object Shape => Size;

    protected override void Build(Mesh mesh)
    {
        mesh.AddFace(Corner(-1, -1, -1), Corner(-1, 1, 1), Corner(1, 1, 1), Corner(1, -1, -1));
        mesh.AddFace(Corner(1, -1, 1), Corner(1, 1, 1), Corner(-1, 1, 1), Corner(-1, -1, 1));
        mesh.AddFace(Corner(-1, -1, -1), Corner(1, -1, -1), Corner(1, -1, 1), Corner(-1, -1, 1));
        mesh.AddFace(Corner(1, -1, -1), Corner(1, 1, 1), Corner(1, -1, 1));
        mesh.AddFace(Corner(-1, -1, 1), Corner(-1, 1, 1), Corner(-1, -1, -1));
    }

    /// <summary>
    /// Turns signs into a point of a box centred on the origin: with Size (2, 1, 4), Corner(1, -1,
    /// 1) is (1, -0.5, 2).
    /// </summary>
    private Vector3 Corner(float x, float y, float z) => new Vector3(x, y, z) * Size / 2f;
}
