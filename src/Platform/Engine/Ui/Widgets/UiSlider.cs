namespace Zorvane.Engine;

/// <summary>A number chosen along a level track, by dragging or with left and right while it has the focus.</summary>
[OnePerObject]
public sealed class UiSlider : UiWidget
{
    private const int KEY_STEPS_OVER_RANGE = 20;

    [Authored]
    private float m_Minimum;

    [Authored]
    private float m_Maximum = 1f;

    [Authored]
    private float m_Value;

    /// <summary>Stretched from the start of its parent to the value.</summary>
    [Authored]
    private UiRect? m_Fill;

    /// <summary>Moved across its parent, which is the track that dragging is measured on.</summary>
    [Authored]
    private UiRect? m_Handle;

    /// <summary>Raised with the new value whenever it changes, by the player or by script.</summary>
    public event Action<float>? EventChange;

    /// <summary>Values snap to multiples of it above the minimum; 0 slides freely.</summary>
    [Authored]
    public float Step { get; set; }

    public float Minimum
    {
        get => m_Minimum;
        set
        {
            m_Minimum = value;
            Value = m_Value;
        }
    }

    public float Maximum
    {
        get => m_Maximum;
        set
        {
            m_Maximum = value;
            Value = m_Value;
        }
    }

    public float Value
    {
        get => m_Value;
        set
        {
            float snapped = Step > 0f ? m_Minimum + MathF.Round((value - m_Minimum) / Step) * Step : value;
            float clamped = Math.Max(Math.Min(snapped, m_Maximum), m_Minimum);
            if (clamped == m_Value || float.IsNaN(clamped))
                return;
            m_Value = clamped;
            EventChange?.Invoke(clamped);
        }
    }

    /// <summary>The value's place in the range, from 0 to 1.</summary>
    public float Ratio =>
        m_Maximum > m_Minimum ? Math.Clamp((m_Value - m_Minimum) / (m_Maximum - m_Minimum), 0f, 1f) : 0f;

    internal override void Hold(Vector2 screenPoint)
    {
        var track = (m_Handle.OrNull() ?? m_Fill.OrNull())?.Transform.Parent?.SceneObject.Get<UiRect>() ?? Rect;
        if (track.TryScreenToLocal(screenPoint, Canvas.Above(Transform)?.EventCamera, out var point))
            Value = m_Minimum + (m_Maximum - m_Minimum) * (point.X - track.Bounds.Minimum.X) / track.Size.X;
    }

    internal override bool TryStep(int direction)
    {
        Value += direction * (Step > 0f ? Step : (m_Maximum - m_Minimum) / KEY_STEPS_OVER_RANGE);
        return true;
    }

    internal override void Arrange()
    {
        base.Arrange();
        if (m_Fill.OrNull() is { } fill)
            fill.AnchorMaximum = fill.AnchorMaximum with { X = Ratio };
        if (m_Handle.OrNull() is { } handle)
        {
            handle.AnchorMinimum = handle.AnchorMinimum with { X = Ratio };
            handle.AnchorMaximum = handle.AnchorMaximum with { X = Ratio };
        }
    }
}
