namespace Zorvane.Runtime.Perception;

/// <summary>Shows a reading as a ratio between two intensities.</summary>
[UpdatePriority(UpdateOrder.PERCEPTION_WIDGETS)]
public abstract class TMeterUI : Component
{
    /// <summary>Far beyond any scale, yet small enough for smoothing not to overflow.</summary>
    private const float LARGEST_READING = 1e9f;

    [Authored]
    private float m_MinIntensity;

    [Authored]
    private float m_MaxIntensity = 1f;

    [Authored]
    private UpdateInterval m_Update = UpdateInterval.EveryFrame;

    [Authored]
    private NumberProperty m_Interval = new(1);

    private SelfTargetPair? m_Args;
    private float m_LastTimeUpdate = -999f;

    protected SelfTargetPair Pair => m_Args ??= new SelfTargetPair(SceneObject);

    /// <summary>One reading that is no finite number would stay in a smoothed value for good.</summary>
    protected static float Finite(float reading) =>
        float.IsNaN(reading) ? 0f : Scalars.Clamp(reading, -LARGEST_READING, LARGEST_READING);

    /// <summary>Whether a reading is due. Saying so starts the next interval.</summary>
    protected bool TryBeginReading(TimeMode clock)
    {
        if (m_Update == UpdateInterval.EveryFrame)
            return true;
        if (clock.Now() < m_LastTimeUpdate + m_Interval.GetSingle(Pair))
            return false;
        m_LastTimeUpdate = clock.Now();
        return true;
    }

    protected float RatioOf(float intensity) => Finite(Scalars.InverseLerp(m_MinIntensity, m_MaxIntensity, intensity));
}
