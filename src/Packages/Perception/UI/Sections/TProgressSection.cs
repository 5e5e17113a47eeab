using System.Globalization;

namespace Zorvane.Runtime.Perception;

/// <summary>Shows a ratio from 0 to 1 on whichever of its members are set.</summary>
public abstract class TProgressSection
{
    /// <summary>Made once, so that a moving meter allocates nothing.</summary>
    private static readonly string[] PERCENT_TEXTS = [.. Enumerable.Range(0, 101).Select(percent => Format(percent))];

    [Authored, ShortForm]
    private UiImage? m_Fill;

    [Authored]
    private UiGraphic? m_Alpha;

    [Authored]
    private UiRect? m_Scale;

    /// <summary>Each of these four has that edge anchored at the ratio.</summary>
    [Authored]
    private UiRect? m_Right;

    [Authored]
    private UiRect? m_Left;

    [Authored]
    private UiRect? m_Top;

    [Authored]
    private UiRect? m_Bottom;

    [Authored]
    private UiText? m_Percent;

    /// <param name="above">Whether the value has reached the level that it is measured against, where there is one.</param>
    public virtual void Refresh(float ratio, bool above = false)
    {
        m_Fill.OrNull()?.FillAmount = ratio;
        m_Alpha.OrNull()?.Alpha = ratio;
        m_Scale.OrNull()?.Transform.LocalScale = new Vector3(ratio);
        m_Right.OrNull()?.AnchorMaximum = new Vector2(ratio, 1f);
        m_Left.OrNull()?.AnchorMinimum = new Vector2(ratio, 0f);
        m_Top.OrNull()?.AnchorMaximum = new Vector2(1f, ratio);
        m_Bottom.OrNull()?.AnchorMinimum = new Vector2(0f, ratio);
        m_Percent.OrNull()?.Text = PercentText(ratio * 100f);
    }

    private static string PercentText(float percent) =>
        percent is >= 0f and <= 100f
            ? PERCENT_TEXTS[(int)MathF.Round(percent, MidpointRounding.AwayFromZero)]
            : Format(percent);

    private static string Format(float percent) => percent.ToString("N0", CultureInfo.InvariantCulture);
}
