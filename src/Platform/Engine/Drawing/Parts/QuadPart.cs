namespace Zorvane.Engine;

/// <summary>An upright rectangle in the xy plane, seen from both sides.</summary>
[ContentName("Quad")]
public sealed class QuadPart : ShapePart
{
    [Authored]
    public Vector2 Size { get; init; } = Vector2.One;

    protected override object Shape => Size;

    protected override void Build(Mesh mesh)
    {
        mesh.AddFace(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
        mesh.AddFace(Corner(1, -1), Corner(1, 1), Corner(-1, 1), Corner(-1, -1));
    }

    private Vector3 Corner(float x, float y) => new(new Vector2(x, y) * Size / 2f, 0f);
}
