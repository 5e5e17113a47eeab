namespace Zorvane.Runtime.Perception;

/// <summary>Owns every scent, in one pool for each tag.</summary>
public sealed partial class SmellManager : SelfCreatingManager<SmellManager>
{
    private static readonly Vector3 GIZMO_SCENT_SIZE = new(0.1f);

    private readonly OrderedDictionary<string, Scents> m_Scents = [];
    private float m_Dissipation;

    public event Action? EventChangeDissipation;

    /// <summary>Never below 0. A scent lasts its duration divided by this plus 1, so raising it ages all at once.</summary>
    public float Dissipation
    {
        get => m_Dissipation;
        set
        {
            m_Dissipation = float.MaxNumber(value, 0f);
            EventChangeDissipation?.Invoke();
        }
    }

    /// <summary>Leaves a scent where the source stands, for that many seconds of game time.</summary>
    public void Emit(SceneObject? source, string scentTag, float duration, float level)
    {
        if (!m_Scents.TryGetValue(scentTag, out Scents? pool))
            m_Scents[scentTag] = pool = new Scents(scentTag);
        pool.Emit(source, duration, level);
    }

    /// <summary>None unless that scent is running.</summary>
    public Scent? GetScent(string scentTag, int scentId) =>
        m_Scents.TryGetValue(scentTag, out Scents? pool) ? pool.RunningScents.GetValueOrDefault(scentId) : null;

    /// <summary>The following scent of a trail; none once it has expired, even if another source now uses its object.</summary>
    public Scent? GetNextScent(Scent scent) =>
        GetScent(scent.ScentTag, scent.NextScentId) is { } next && next.SourceId == scent.SourceId ? next : null;

    protected override void OnDrawDebug()
    {
        foreach ((_, Scents pool) in m_Scents)
        {
            foreach (Scent scent in pool.RunningScents.Values)
            {
                Vector3 position = scent.Transform.Position;
                DebugDraw.Box(
                    position,
                    GIZMO_SCENT_SIZE,
                    Color.Red with
                    {
                        A = (1f - Scalars.Clamp01(scent.Ratio)) * 0.25f,
                    }
                );
                if (GetNextScent(scent) is { } next)
                    DebugDraw.Line(position, next.Transform.Position, Color.Green);
            }
        }
    }
}
