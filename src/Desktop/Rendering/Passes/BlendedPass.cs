/*
 * Rebuilds one shared triangle list for each Draw, then sorts and uploads it. The gather methods
 * append triangles and call EndItem after each object, which turns everything since m_ItemStart
 * into an item with its distance and bounds. Draw sorts the items and copies their indices in that
 * order, and DrawRuns walks the same order to merge neighbours into draw calls. The item list must
 * not change between the copy and DrawRuns, because runs are located only by adding up index
 * counts.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Zorvane.Engine.Texture;

namespace Zorvane.Desktop;

/// <summary>Draws everything that can be seen through, farthest first. Neighbours of one kind share a draw call.</summary>
internal sealed class BlendedPass(GL gl, MeshBaker baker, SurfaceShaders surfaces)
{
    private readonly ShaderProgram m_Dots = ShaderProgram.Load(gl, "Billboard.vert", "Billboard.frag");
    /// <summary>
    /// Compiled only when the first textured run is drawn, so scenes without sprites never pay for
    /// it.
    /// </summary>
    private readonly Lazy<ShaderProgram> m_Sprites = new(() =>
        ShaderProgram.Load(gl, "Billboard.vert", "Billboard.frag", "TEXTURED")
    );
    private readonly ResourceCache<Texture, UploadedTexture> m_Textures = new(_ => new UploadedTexture(gl));
    private readonly GeometryBuffer m_Buffer = new(gl);
    private readonly Triangles m_Triangles = new();
    private readonly List<Item> m_Items = [];
    private readonly List<int> m_SortedIndices = [];
    /// <summary>
    /// The vertex and index counts at which the item being gathered began. Triangles added without
    /// a following EndItem would become part of the next item.
    /// </summary>
    private (int Vertex, int Index) m_ItemStart;

    private readonly record struct Item(
        float Distance,
        IndexRange Indices,
        Extent Extent,
        bool IsLit,
        Texture? Texture
    );

    public void Draw(View view, SceneContents scene, LooseMeshes loose)
    {
        m_Triangles.Clear();
        m_Items.Clear();
        m_ItemStart = default;
        GatherSurfaces(view, scene, loose);
        GatherBillboards(view, scene);

        // Swapping a and b in the first place sorts distance downwards, so 9 comes before 5. Equal
        // distances fall back to the order of gathering, since List.Sort is not stable and ties
        // could otherwise change places.
        m_Items.Sort(static (a, b) => (b.Distance, a.Indices.First).CompareTo((a.Distance, b.Indices.First)));
        m_SortedIndices.Clear();
        foreach (Item item in m_Items)
            m_SortedIndices.AddRange(
                CollectionsMarshal.AsSpan(m_Triangles.Indices)[item.Indices.First..item.Indices.End]
            );
        // All gathered vertices go up unsorted, as the indices alone decide the drawing order.
        // Those of rejected items are uploaded too, but no index refers to them.
        m_Buffer.Upload(m_Triangles.Vertices, m_SortedIndices);
        DrawRuns();
    }

    private void GatherSurfaces(View view, SceneContents scene, LooseMeshes loose)
    {
        foreach (BakedModel model in scene.BlendedModels)
        {
            if (!view.Shows(model.Layer) || !view.Sees(model.WorldExtent))
                continue;
            m_Triangles.Add(model.Blended, model.ToWorld);
            EndItem(view, isLit: true);
        }
        foreach (MeshDraw draw in loose.Draws)
        {
            if (!MeshBaker.IsBlended(draw))
                continue;
            baker.Bake(draw, Matrix4x4.Identity, m_Triangles);

            // A ribbon is a single sheet: its triangles are repeated the other way round.
            for (int i = m_Triangles.Indices.Count - 1; i >= m_ItemStart.Index; i--)
                m_Triangles.Indices.Add(m_Triangles.Indices[i]);
            EndItem(view, isLit: true);
        }
    }

    private void GatherBillboards(View view, SceneContents scene)
    {
        foreach (Drawn drawn in scene.Others)
        {
            if (!view.Shows(drawn.SceneObject.Layer))
                continue;
            if (drawn is ParticleEmitter emitter)
            {
                Billboards.AddParticles(m_Triangles, view, emitter);
                EndItem(view, isLit: false);
            }
            else if (drawn is SpriteRenderer { Sprite: { } sprite } renderer)
            {
                Billboards.AddSprite(m_Triangles, view, renderer, sprite);
                EndItem(view, isLit: false, sprite.Texture);
            }
        }
        foreach (Light lamp in scene.Lamps)
        {
            Billboards.AddHalo(m_Triangles, view, lamp);
            EndItem(view, isLit: false);
        }
    }

    /// <summary>Makes one item of all that was added since the last, if it can be seen.</summary>
    private void EndItem(View view, bool isLit, Texture? texture = null)
    {
        // Takes in whatever was added since the last call, which may be nothing, for example from
        // an emitter that added no triangles.
        var indices = IndexRange.Between(m_ItemStart.Index, m_Triangles.Indices.Count);
        Extent extent = m_Triangles.Measure(m_ItemStart.Vertex);
        // Distance is taken to the centre of the bounds, so an item is ordered as a whole and its
        // own triangles keep the order they were added in.
        if (indices.Count > 0 && view.Sees(extent))
            m_Items.Add(new Item(Vector3.Distance(extent.Centre, view.Eye), indices, extent, isLit, texture));
        // Moves on even when the item was rejected; otherwise its triangles would be counted into
        // the next one.
        m_ItemStart = (m_Triangles.Vertices.Count, m_Triangles.Indices.Count);
    }

    private void DrawRuns()
    {
        // Counts positions in m_SortedIndices, not in m_Triangles.Indices, which is why only the
        // items' counts are used here and not their First.
        IndexRange run = default;
        Extent extent = Extent.Empty;
        for (int i = 0; i < m_Items.Count; i++)
        {
            Item item = m_Items[i];
            run = run with { Count = run.Count + item.Indices.Count };
            extent = extent.With(item.Extent);
            // Keeps the run growing while the next item has the same lighting and texture. Lit
            // items of 6 and 12 indices followed by a dot give one run of 18 from 0, and the next
            // run starts at 18.
            if (i + 1 < m_Items.Count && m_Items[i + 1].IsLit == item.IsLit && m_Items[i + 1].Texture == item.Texture)
                continue;

            if (item.IsLit)
            {
                // Lit sheets hold both windings, so culling leaves one per side. Billboards are
                // drawn whichever way their triangles wind.
                gl.Enable(EnableCap.CullFace);
                // Lamps are chosen for the joined bounds of the run, so a run spread far apart
                // competes for the same limited lamp slots.
                surfaces.Use(SurfaceKind.Blended, extent);
            }
            else
            {
                gl.Disable(EnableCap.CullFace);
                (item.Texture == null ? m_Dots : m_Sprites.Value).Use();
            }
            if (item.Texture != null)
                m_Textures[item.Texture].Bind(item.Texture);
            m_Buffer.Draw(run);
            (run, extent) = (new IndexRange(run.End, 0), Extent.Empty);
        }
    }
}
