/*
 * Samples the target's luminance when TMeterUI allows a reading, and eases the shown value toward
 * that sample on each late update.
 */
namespace Zorvane.Runtime.Perception;

/// <summary>Shows how lit an object is, on real time.</summary>
[ComponentMenu("Zorvane/UI/Perception/Luminance UI")]
[Icon(typeof(IconLuminance), ThemeColor.LightText)]
public sealed class LuminanceUI : TMeterUI
{
    [Authored]
    private SceneObjectProperty m_Target = GetPlayer.Create();

    [Authored]
    private float m_SmoothTime = 1f;

    [Authored]
    private ProgressLuminance? m_Lit = new();

    [Authored]
    private ProgressLuminance? m_Dim = new();

    private readonly SmoothedNumber m_LuminanceValue = new();

    public float Luminance =>
        m_Target.Get(Pair) is { } target ? LuminanceManager.Instance?.LuminanceAt(target.Transform) ?? 0f : 0f;

    /// <summary>
    /// Setting both values starts the meter at the present luminance instead of sweeping up from an
    /// old one.
    /// </summary>
    protected override void OnEnable() => m_LuminanceValue.Current = m_LuminanceValue.Target = Finite(Luminance);

    protected override void OnLateUpdate()
    {
        if (TryBeginReading(TimeMode.Real))
            m_LuminanceValue.Target = Finite(Luminance);
        float ratio = RatioOf(m_LuminanceValue.Step(m_SmoothTime, FrameClock.RealDeltaTime));
        m_Lit?.Refresh(ratio);
        // The dim section shows the complement: a ratio of 0.3 gives 0.7 here.
        m_Dim?.Refresh(1f - ratio);
    }
}
