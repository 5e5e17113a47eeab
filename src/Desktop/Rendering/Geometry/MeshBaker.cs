using System.Runtime.CompilerServices;

namespace Zorvane.Desktop;

/// <summary>
/// Turns the engine's meshes and materials into vertices. Nearly all of it happens in a scene's first frame, which bakes
/// the still scenery at once, so this and the steps that cut and batch what it gives are compiled optimised from the
/// first call.
/// </summary>
internal sealed class MeshBaker
{
    /// <summary>Surfaces whose normal is more upright than this take the pattern as floors do.</summary>
    private const float FLOOR_NORMAL_Y = 0.95f;

    private static readonly Material s_Plain = new();

    private readonly Triangles m_Unplaced = new();

    public static bool IsBlended(in MeshDraw draw) => draw.Material is { Blend: not MaterialBlend.Opaque };

    public static bool IsPatterned(in MeshDraw draw) =>
        draw.Material is { Blend: MaterialBlend.Opaque, Pattern: not SurfacePattern.None };

    /// <returns>How many vertices and indices <see cref="Bake"/> adds for the mesh.</returns>
    public static (int Vertices, int Indices) CountOf(in MeshDraw draw) =>
        (IsPatterned(draw) ? draw.Mesh.Indices.Count : draw.Mesh.Positions.Count, draw.Mesh.Indices.Count);

    /// <param name="toWorld">Where the result stands in the world, which fixes its pattern once and for all.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Bake(in MeshDraw draw, in Matrix4x4 toWorld, Triangles into)
    {
        m_Unplaced.Clear();
        if (IsPatterned(draw))
        {
            AddPatterned(draw, draw.Placement * toWorld);
        }
        else
        {
            for (int i = 0; i < draw.Mesh.Positions.Count; i++)
                m_Unplaced.Vertices.Add(Painted(draw, i));
            m_Unplaced.Indices.AddRange(draw.Mesh.Indices);
        }
        into.Add(m_Unplaced, draw.Placement);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vertex Painted(in MeshDraw draw, int index)
    {
        Mesh mesh = draw.Mesh;
        Material material = draw.Material ?? s_Plain;
        bool isAdditive = material.Blend == MaterialBlend.Additive;
        float emission = isAdditive ? MathF.Max(material.Emission, 1f) : material.Emission;
        float tail = material.FadeTail && index < mesh.TextureCoordinates.Count ? mesh.TextureCoordinates[index].X : 1f;
        return new Vertex
        {
            Position = mesh.Positions[index],
            Normal = index < mesh.Normals.Count ? mesh.Normals[index] : Vector3.UnitY,
            Color = Vertex.Pack(draw.Color with { A = draw.Color.A * tail * tail }),
            Finish = Vertex.Pack((int)material.Pattern / 255f, material.Gloss, emission / 8f, isAdditive ? 0f : 1f),
        };
    }

    /// <summary>Every triangle gets vertices of its own, since the pattern is laid on the plane of each.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddPatterned(in MeshDraw draw, in Matrix4x4 toWorld)
    {
        Mesh mesh = draw.Mesh;
        float repeatsPerMetre = 1f / (PatternPainter.METRES * MathF.Max(draw.Material!.PatternScale, 0.01f));
        var stretch = new Vector2((toWorld.X.Length() + toWorld.Z.Length()) / 2f, toWorld.Y.Length());
        Span<Vector3> corners = stackalloc Vector3[3];
        for (int first = 0; first < mesh.Indices.Count; first += 3)
        {
            for (int i = 0; i < 3; i++)
                corners[i] = Vector3.Transform(mesh.Positions[mesh.Indices[first + i]], toWorld);
            Vector3 normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
            normal *= toWorld.GetDeterminant() < 0f ? -1f : 1f;
            bool isFloor = MathF.Abs(normal.Y) > FLOOR_NORMAL_Y;
            Vector3 across = isFloor ? Vector3.UnitX : Vector3.Normalize(new Vector3(-normal.Z, 0f, normal.X));
            Vector3 up = Vector3.Cross(across, isFloor ? Vector3.UnitY * MathF.Sign(normal.Y) : normal);

            for (int i = 0; i < 3; i++)
            {
                int index = mesh.Indices[first + i];
                Vector2 metres =
                    isFloor || mesh.TextureCoordinates.Count == 0
                        ? new Vector2(Vector3.Dot(corners[i], across), Vector3.Dot(corners[i], up))
                        : mesh.TextureCoordinates[index] * stretch + new Vector2(0f, toWorld.M42);
                m_Unplaced.Indices.Add(m_Unplaced.Vertices.Count);
                m_Unplaced.Vertices.Add(Painted(draw, index) with { Uv = metres * repeatsPerMetre });
            }
        }
    }
}
