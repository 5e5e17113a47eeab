namespace Zorvane.Runtime.Common;

/// <summary>Keeps the filled image on its object at a value's share of a maximum.</summary>
[ComponentMenu("Zorvane/UI/Fill Binding")]
[Requires(typeof(UiImage))]
public sealed class UiFillBinding : Component
{
    [Authored, ShortForm]
    private NumberProperty m_Value = new(1);

    [Authored]
    private NumberProperty m_Maximum = new(1);

    /// <summary>Real seconds in which the fill covers about two thirds of a change; 0 follows at once.</summary>
    [Authored]
    private float m_Lag;

    protected override void OnStart() => Approach(1f);

    protected override void OnLateUpdate() =>
        Approach(m_Lag > 0f ? 1f - MathF.Exp(-FrameClock.RealDeltaTime / m_Lag) : 1f);

    private void Approach(float part)
    {
        float maximum = m_Maximum.GetSingle(SceneObject);
        float share = maximum > 0f ? Scalars.Clamp01(m_Value.GetSingle(SceneObject) / maximum) : 0f;
        if (SceneObject.Get<UiImage>() is { } image)
            image.FillAmount = float.Lerp(image.FillAmount, share, part);
    }
}
