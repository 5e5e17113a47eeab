namespace Zorvane.Engine;

/// <summary>A flat figure in the xy plane, given thickness along z: a blade, a shield, a banner, an arch.</summary>
[ContentName("Outline")]
public sealed class OutlinePart : ShapePart
{
    /// <summary>The corners in order, either way round. The figure may be concave but must not cross itself.</summary>
    [Authored]
    public Vector2[] Points { get; init; } = [];

    [Authored]
    public float Depth { get; init; } = 0.05f;

    /// <summary>Grinds the rim to a sharp edge over this width in metres.</summary>
    [Authored]
    public float Bevel { get; init; }

    public override void OnAfterLoad()
    {
        base.OnAfterLoad();
        if (Points.Length < 3)
            throw new ContentException("An outline's \"points\" needs at least three corners.");
    }

    protected override object Shape => (new PointsByValue(Points), Depth, Bevel);

    protected override void Build(Mesh mesh)
    {
        Vector2[] rim = Polygons.Clockwise(Points);
        Vector2[] face = Bevel > 0f ? Polygons.Inset(rim, Bevel) : rim;
        float half = Depth / 2f;
        foreach ((int a, int b, int c) in Polygons.Triangulate(rim))
        {
            mesh.AddFace(new(face[a], -half), new(face[b], -half), new(face[c], -half));
            mesh.AddFace(new(face[c], half), new(face[b], half), new(face[a], half));
        }
        for (int a = 0; a < rim.Length; a++)
        {
            int b = (a + 1) % rim.Length;
            if (Bevel > 0f)
            {
                mesh.AddFace(new(face[b], -half), new(face[a], -half), new(rim[a], 0f), new(rim[b], 0f));
                mesh.AddFace(new(rim[b], 0f), new(rim[a], 0f), new(face[a], half), new(face[b], half));
            }
            else
            {
                mesh.AddFace(new(rim[b], -half), new(rim[a], -half), new(rim[a], half), new(rim[b], half));
            }
        }
    }
}
