/*
 * Compares the loudest noise a perceiver hears with the din around it. The din is sampled when
 * TMeterUI allows a reading and eased between samples, while the noise is read directly on each
 * late update.
 */
namespace Zorvane.Runtime.Perception;

/// <summary>Shows the loudest noise that a perceiver has received against the din around it.</summary>
[ComponentMenu("Zorvane/UI/Perception/Noise UI")]
[Icon(typeof(IconNoise), ThemeColor.LightText)]
public sealed class NoiseUI : TMeterUI
{
    private const float DIN_SMOOTH_TIME_DECAY = 0.25f;

    /// <summary>Looked up when the meter is enabled.</summary>
    [Authored]
    private SceneObjectProperty m_Perception = GetPlayer.Create();

    [Authored]
    private TimeMode m_Time = TimeMode.Game;

    [Authored]
    private ProgressAmbient? m_Din = new();

    [Authored]
    private ProgressNoise? m_Noise = new();

    private readonly SmoothedNumber m_DinValue = new();
    private Perception? m_PerceptionCache;

    protected override void OnEnable()
    {
        m_PerceptionCache = m_Perception.Get<Perception>(Pair);
        m_DinValue.Current = m_DinValue.Target = 0f;
    }

    protected override void OnLateUpdate()
    {
        Perception? perception = m_PerceptionCache.OrNull();
        if (TryBeginReading(m_Time))
            m_DinValue.Target = perception is null ? 0f : Finite(HearManager.Instance?.DinFor(perception) ?? 0f);
        // Without a hearing sensor both sections keep what they last showed, and the eased din
        // doesn't advance.
        if (perception?.GetSensor<SensorHear>() is not { } hearing)
            return;

        float din = RatioOf(m_DinValue.Step(DIN_SMOOTH_TIME_DECAY, m_Time.DeltaTime()));
        float noise = RatioOf(hearing.HighestIntensity);
        m_Din?.Refresh(din);
        // Equality counts as reaching the din: 0.4 against 0.4 is audible, but 0 against 0 isn't,
        // as ProgressNoise also wants a noise above zero.
        m_Noise?.Refresh(noise, above: din <= noise);
    }
}
