namespace Zorvane.Runtime.Perception;

/// <summary>Tells how lit a place is, from the ambient value and the lights that carry a <see cref="Luminance"/>.</summary>
public sealed class LuminanceManager : SelfCreatingManager<LuminanceManager>
{
    private const float TIMEOUT_CLEAR_CACHE = 100f;

    private readonly OrderedDictionary<int, Luminance> m_Instances = [];
    private readonly Dictionary<int, LuminanceData> m_Cache = [];

    public IReadOnlyDictionary<int, Luminance> Instances => m_Instances;

    /// <summary>Added everywhere, and kept from scene to scene.</summary>
    public float AmbientIntensity { get; set; }

    public void Insert(Luminance instance) => m_Instances[instance.InstanceId] = instance;

    public void Remove(Luminance instance) => m_Instances.Remove(instance.InstanceId);

    public void ClearCache() => m_Cache.Clear();

    /// <summary>Not clamped. It is worked out once for each frame and place, however many perceivers ask.</summary>
    /// <exception cref="NotSupportedException">An area or disc light is registered.</exception>
    public float LuminanceAt(Transform target)
    {
        Vector3 position = target.Position;
        if (
            m_Cache.TryGetValue(target.InstanceId, out LuminanceData known)
            && known.Frame == FrameClock.Frame
            && Vectors.Approximately(known.Position, position)
        )
            return known.Luminance;

        float luminance = AmbientIntensity;
        for (int i = 0; i < m_Instances.Count; i++)
            luminance += m_Instances.GetAt(i).Value.OrNull()?.IntensityTo(target) ?? 0f;
        m_Cache[target.InstanceId] = new LuminanceData(FrameClock.Frame, position, luminance);
        return luminance;
    }

    protected override void OnCreate() => Scheduler.Repeat(this, ClearCache, TIMEOUT_CLEAR_CACHE, TimeMode.Real);

    private readonly record struct LuminanceData(int Frame, Vector3 Position, float Luminance);
}
