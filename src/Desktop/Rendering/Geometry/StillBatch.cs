using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>
/// The models of one region that are at rest, uploaded once. Their triangles are sorted into small patches, and
/// a long wall or a wide floor is cut up first, because every pixel pays for every lamp that touches its patch.
/// </summary>
internal sealed class StillBatch(GL gl, StillBatch.Key key) : IDisposable
{
    private const float REGION_METRES = 32f;
    private const float PATCH_METRES = 8f;
    private const int MOST_PATCHES_ACROSS = 20;

    /// <summary>What models must have in common to share a batch.</summary>
    /// <param name="IsVast">Keeps a landscape, whose patches must be large, from enlarging those of what stands on it.</param>
    public readonly record struct Key(int X, int Z, bool IsVast, int Layer, bool CastsShadow)
    {
        public static Key Of(BakedModel model)
        {
            Vector3 region = Vector3.Round(model.WorldExtent.Centre / REGION_METRES);
            bool isVast = model.WorldExtent.HalfSize.Length() > PATCH_METRES * MOST_PATCHES_ACROSS / 2f;
            return new Key((int)region.X, (int)region.Z, isVast, model.Layer, model.CastsShadow);
        }
    }

    private readonly GeometryBuffer m_Buffer = new(gl);

    public Key Shared => key;

    public List<BakedModel> Models { get; } = [];

    public List<Patch> Patches { get; } = [];

    public bool IsStale { get; set; }

    /// <param name="triangles">Lists to work in, kept by the caller for the next rebuild: a region's run to megabytes, and
    /// made anew for each rebuild they would be garbage in the heap of large objects every time.</param>
    /// <param name="sorted">The same, for what goes to the graphics card.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Rebuild(Triangles triangles, Triangles sorted)
    {
        Extent whole = Models.Aggregate(Extent.Empty, (sum, model) => sum.With(model.WorldExtent));
        float patchMetres = MathF.Max(PATCH_METRES, 2f * whole.HalfSize.Length() / MOST_PATCHES_ACROSS);
        sorted.Clear();
        Patches.Clear();
        foreach (SurfaceKind kind in (ReadOnlySpan<SurfaceKind>)[SurfaceKind.Plain, SurfaceKind.Patterned])
        {
            triangles.Clear();
            triangles.Reserve(
                Models.Sum(model => Of(model).Vertices.Count),
                Models.Sum(model => Of(model).Indices.Count)
            );
            foreach (BakedModel model in Models)
                triangles.Add(Of(model), model.ToWorld);
            Subdivision.LimitEdges(triangles, patchMetres);
            sorted.Reserve(triangles.Vertices.Count, triangles.Indices.Count);
            AddPatches(triangles, kind, patchMetres, sorted);

            Triangles Of(BakedModel model) => kind == SurfaceKind.Plain ? model.Plain : model.Patterned;
        }
        m_Buffer.Upload(sorted.Vertices, sorted.Indices);
        IsStale = false;
    }

    public void Dispose() => m_Buffer.Dispose();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddPatches(Triangles triangles, SurfaceKind kind, float patchMetres, Triangles sorted)
    {
        int firstVertex = sorted.Vertices.Count;
        sorted.Vertices.AddRange(triangles.Vertices);
        Dictionary<(int X, int Z), List<int>> cells = [];
        for (int first = 0; first < triangles.Indices.Count; first += 3)
        {
            Vector3 place = (PositionAt(first) + PositionAt(first + 1) + PositionAt(first + 2)) / (3f * patchMetres);
            (int, int) cell = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Z));
            if (!cells.TryGetValue(cell, out List<int>? members))
                cells[cell] = members = [];
            members.Add(first);
        }

        foreach (List<int> members in cells.Values)
        {
            Extent extent = Extent.Empty;
            int start = sorted.Indices.Count;
            foreach (int first in members)
            {
                for (int corner = first; corner < first + 3; corner++)
                {
                    sorted.Indices.Add(firstVertex + triangles.Indices[corner]);
                    extent = extent.With(Extent.Around(PositionAt(corner), 0f));
                }
            }
            Patches.Add(new Patch(m_Buffer, kind, IndexRange.Between(start, sorted.Indices.Count), extent));
        }

        Vector3 PositionAt(int corner) => triangles.Vertices[triangles.Indices[corner]].Position;
    }
}
