namespace Zorvane.Runtime.Perception;

/// <summary>One marker of an <see cref="IndicatorAwarenessUI"/>. Every member is optional.</summary>
[UpdatePriority(UpdateOrder.PERCEPTION_WIDGETS)]
[ComponentMenu("Zorvane/UI/Perception/Indicator Awareness Item UI")]
[Icon(typeof(IconAwareness), ThemeColor.LightText, typeof(DotOverlay))]
public sealed class IndicatorAwarenessItemUI : Component
{
    // A marker appears above the larger and goes at the smaller, so that it does not flicker about one threshold.
    private const float SMALL_EPSILON = 0.001f;
    private const float BIG_EPSILON = 0.01f;

    [Authored]
    private UiGraphic? m_Color;

    [Authored]
    private UiGroup? m_Opacity;

    [Authored]
    private SceneObject? m_ActiveIfNotZero;

    [Authored]
    private SceneObject? m_ActiveIfSuspicious;

    [Authored]
    private SceneObject? m_ActiveIfAlert;

    [Authored]
    private SceneObject? m_ActiveIfAware;

    [Authored]
    private SceneObject? m_ActiveIfOnscreen;

    [Authored]
    private SceneObject? m_ActiveIfOffscreen;

    [Authored]
    private UiRect? m_RotateTo;

    [Authored]
    private ProgressAwareness? m_Awareness = new();

    private float m_PreviousAwareness;

    /// <summary>As of the last refresh.</summary>
    public float Awareness => m_PreviousAwareness;

    /// <param name="rotation">Degrees counter-clockwise from the top of the screen to the perceiver.</param>
    public void Refresh(float awareness, Color color, bool onScreen, float rotation)
    {
        m_Color.OrNull()?.Color = color;
        m_Opacity.OrNull()?.Alpha = awareness;
        if (m_RotateTo.OrNull()?.Transform is { } pointer)
            pointer.LocalEulerAngles = pointer.LocalEulerAngles with { Z = rotation };
        if (m_ActiveIfNotZero.Exists())
            m_ActiveIfNotZero.SetActive(awareness > (m_ActiveIfNotZero.IsActiveSelf ? SMALL_EPSILON : BIG_EPSILON));

        AwareStage stage = Tracker.GetStage(awareness);
        m_ActiveIfSuspicious.OrNull()?.SetActive(stage == AwareStage.Suspicious);
        m_ActiveIfAlert.OrNull()?.SetActive(stage == AwareStage.Alert);
        m_ActiveIfAware.OrNull()?.SetActive(stage == AwareStage.Aware);
        m_ActiveIfOnscreen.OrNull()?.SetActive(onScreen);
        m_ActiveIfOffscreen.OrNull()?.SetActive(!onScreen);
        m_Awareness?.Refresh(awareness);
        m_PreviousAwareness = awareness;
    }
}
