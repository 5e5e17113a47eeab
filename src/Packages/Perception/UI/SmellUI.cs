/*
 * Samples the chosen scent intensity when TMeterUI allows a reading, then eases the shown value
 * toward it on each late update. The perceiver is cached on enabling, but its smell sensor is
 * looked up on each use.
 */
namespace Zorvane.Runtime.Perception;

/// <summary>Shows how strongly a perceiver smells one scent, or the strongest of all, on real time.</summary>
[ComponentMenu("Zorvane/UI/Perception/Smell UI")]
[Icon(typeof(IconScent), ThemeColor.LightText)]
public sealed class SmellUI : TMeterUI
{
    /// <summary>Looked up when the meter is enabled.</summary>
    [Authored]
    private SceneObjectProperty m_Perception = GetPlayer.Create();

    [Authored]
    private float m_SmoothTime = 1f;

    [Authored]
    private ScentType m_Scents = ScentType.All;

    /// <summary>
    /// Used just when m_Scents is Specific.
    /// </summary>
    [Authored]
    private TextProperty m_Scent = StimulusTags.Scent();

    [Authored]
    private ProgressSmell? m_Smell = new();

    private readonly SmoothedNumber m_ScentValue = new();
    private Perception? m_PerceptionCache;

    private enum ScentType
    {
        All,
        Specific,
    }

    public float Intensity =>
        Nose is not { } nose ? 0f
        : m_Scents == ScentType.Specific ? nose.GetIntensity(m_Scent.Get(Pair))
        : nose.GetIntensity();

    private SensorSmell? Nose => m_PerceptionCache.OrNull()?.GetSensor<SensorSmell>();

    protected override void OnEnable()
    {
        m_PerceptionCache = m_Perception.Get<Perception>(Pair);
        // Starting from zero makes the meter rise to the first reading. Without a sensor the
        // smoothed value stays as it was.
        if (Nose != null)
            m_ScentValue.Current = m_ScentValue.Target = 0f;
    }

    protected override void OnLateUpdate()
    {
        // A missing sensor reads as 0, so the meter sinks gradually instead of freezing.
        if (TryBeginReading(TimeMode.Real))
            m_ScentValue.Target = Finite(Intensity);
        float ratio = RatioOf(m_ScentValue.Step(m_SmoothTime, FrameClock.RealDeltaTime));
        m_Smell?.Refresh(ratio);
    }
}
