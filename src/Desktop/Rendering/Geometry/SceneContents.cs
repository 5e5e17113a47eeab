using Silk.NET.OpenGL;

namespace Zorvane.Desktop;

/// <summary>
/// What there is to draw, sorted by kind. A model at rest lies in the still batch of its region. One that moves or
/// changes leaves it, and is placed anew for every picture until it has settled again.
/// </summary>
internal sealed class SceneContents(GL gl, MeshBaker baker)
{
    private const int GATHERINGS_TO_SETTLE = 300;

    private readonly Dictionary<Model, BakedModel> m_Baked = [];
    private readonly List<BakedModel> m_Newcomers = [];
    private readonly (Triangles Cut, Triangles Sorted) m_RebuildLists = (new(), new());

    private readonly Atmosphere m_DefaultAtmosphere = new();
    private Atmosphere? m_Atmosphere;
    private long m_Gathering;

    public Dictionary<StillBatch.Key, StillBatch> StillBatches { get; } = [];

    /// <summary>Changes whenever a still batch does.</summary>
    public int StillRevision { get; private set; }

    public List<BakedModel> MovingModels { get; } = [];

    public List<BakedModel> BlendedModels { get; } = [];

    public List<Light> Lamps { get; } = [];

    /// <summary>The lines, sprites and particles.</summary>
    public List<Drawn> Others { get; } = [];

    public Light? Sun { get; private set; }

    public Atmosphere Atmosphere => m_Atmosphere ?? m_DefaultAtmosphere;

    public void Gather()
    {
        m_Gathering++;
        MovingModels.Clear();
        BlendedModels.Clear();
        Lamps.Clear();
        Others.Clear();
        (Sun, m_Atmosphere) = (null, null);

        // Before any newcomer is baked, so that after a load the old scene's models are garbage while the new one's fill.
        foreach ((Model model, BakedModel baked) in m_Baked)
        {
            if (!model.IsDestroyed)
                continue;
            LeaveBatch(baked);
            m_Baked.Remove(model);
        }

        for (int i = 0; i < Drawn.All.Count; i++)
            Sort(Drawn.All[i]);
        foreach (BakedModel baked in m_Baked.Values)
        {
            if (baked.LastSeen != m_Gathering)
                LeaveBatch(baked);
        }

        // A whole new scene is taken to be at rest. A few newcomers are likely effects or props, not worth a rebuild.
        if (m_Newcomers.Count > m_Baked.Count / 2)
        {
            m_Newcomers.ForEach(JoinBatch);
            MovingModels.RemoveAll(static baked => baked.Batch != null);
        }
        m_Newcomers.Clear();
        RenewStaleBatches();
    }

    private void Sort(Drawn drawn)
    {
        switch (drawn)
        {
            case Model model:
                Track(model);
                break;
            case Light { Kind: LightKind.Directional } light:
                Sun = Sun == null || light.Intensity > Sun.Intensity ? light : Sun;
                break;
            case Light lamp:
                Lamps.Add(lamp);
                break;
            case Atmosphere atmosphere:
                m_Atmosphere = atmosphere;
                break;
            default:
                Others.Add(drawn);
                break;
        }
    }

    private void Track(Model model)
    {
        if (!m_Baked.TryGetValue(model, out BakedModel? baked))
        {
            m_Baked[model] = baked = new BakedModel(model);
            m_Newcomers.Add(baked);
        }

        baked.LastSeen = m_Gathering;
        if (baked.Refresh(baker))
        {
            baked.LastChanged = m_Gathering;
            LeaveBatch(baked);
        }
        else if (baked.Batch == null && m_Gathering - baked.LastChanged > GATHERINGS_TO_SETTLE)
        {
            JoinBatch(baked);
        }

        if (baked.Batch == null)
            MovingModels.Add(baked);
        if (!baked.Blended.IsEmpty)
            BlendedModels.Add(baked);
    }

    private void JoinBatch(BakedModel baked)
    {
        var key = StillBatch.Key.Of(baked);
        if (!StillBatches.TryGetValue(key, out StillBatch? batch))
            StillBatches[key] = batch = new StillBatch(gl, key);
        batch.Models.Add(baked);
        batch.IsStale = true;
        baked.Batch = batch;
    }

    private static void LeaveBatch(BakedModel baked)
    {
        baked.Batch?.Models.Remove(baked);
        baked.Batch?.IsStale = true;
        baked.Batch = null;
    }

    private void RenewStaleBatches()
    {
        foreach ((StillBatch.Key key, StillBatch batch) in StillBatches)
        {
            if (!batch.IsStale)
                continue;
            StillRevision++;
            if (batch.Models.Count == 0)
            {
                batch.Dispose();
                StillBatches.Remove(key);
            }
            else
            {
                batch.Rebuild(m_RebuildLists.Cut, m_RebuildLists.Sorted);
            }
        }
    }
}
