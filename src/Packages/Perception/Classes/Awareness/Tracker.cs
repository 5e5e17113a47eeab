namespace Zorvane.Runtime.Perception;

/// <summary>One perceiver's awareness of one target.</summary>
public sealed class Tracker(Perception perception, SceneObject target)
{
    private const float SUSPICIOUS_ABOVE = 0.05f;
    private const float ALERT_ABOVE = 0.5f;
    private const float AWARE_ABOVE = 0.95f;

    private readonly Perception m_Perception = perception;
    private float m_Awareness;
    private float m_LastIncreaseTime = perception.Time;

    public event Action<SceneObject, float>? EventChangeAwareness;
    public event Action<SceneObject, AwareStage>? EventChangeStage;

    /// <summary>May have been destroyed since: the tracker stays.</summary>
    public SceneObject Target { get; } = target;

    /// <summary>From 0 to 1. Writing something that is not a number changes nothing.</summary>
    public float Awareness
    {
        get => m_Awareness;
        set
        {
            float level = Scalars.Clamp01(value);
            if (level == m_Awareness || float.IsNaN(level))
                return;
            if (level > m_Awareness)
                m_LastIncreaseTime = m_Perception.Time;

            AwareStage before = Stage;
            m_Awareness = level;
            EventChangeAwareness?.Invoke(Target, level);
            if (GetStage(level) != before)
                EventChangeStage?.Invoke(Target, GetStage(level));
        }
    }

    public AwareStage Stage => GetStage(m_Awareness);

    /// <summary>Set on untracking, so that a pass that is under way leaves this tracker out.</summary>
    internal bool IsRemoved { get; set; }

    public static AwareStage GetStage(float value) =>
        value switch
        {
            > AWARE_ABOVE => AwareStage.Aware,
            > ALERT_ABOVE => AwareStage.Alert,
            > SUSPICIOUS_ABOVE => AwareStage.Suspicious,
            _ => AwareStage.None,
        };

    public void Enable() => Awareness = 0f;

    public void Disable() => Awareness = 0f;

    /// <summary>Forgets one frame's worth, once the awareness has not risen for long enough.</summary>
    public void Update()
    {
        float delay = m_Perception.ForgetDelay;
        if (Stage == AwareStage.Aware)
            delay = MathF.Max(delay, m_Perception.AwareDuration);
        if (m_Perception.Time > m_LastIncreaseTime + delay)
            Awareness -= m_Perception.DeltaTime * m_Perception.ForgetSpeed;
    }
}
