namespace Zorvane.Engine;

/// <summary>A sprite, or without one a panel with rounded corners and a border that is sharp at any size.</summary>
public sealed class UiImage() : UiGraphic(blocksPointer: true)
{
    private const float SHADOW_ALPHA = 0.45f;

    [Authored]
    private float m_FillAmount = 1f;

    [Authored]
    public Sprite? Sprite { get; set; }

    /// <summary>Half the shorter side or more gives a disc or a pill.</summary>
    [Authored]
    public float CornerRadius { get; set; }

    [Authored]
    public float BorderWidth { get; set; }

    [Authored]
    public Color BorderColor { get; set; } = Color.White;

    /// <summary>How much darker the bottom is than the top, from 0 to 1.</summary>
    [Authored]
    public float Shade { get; set; }

    /// <summary>How far a panel's soft shadow spreads; 0 for none.</summary>
    [Authored]
    public float Shadow { get; set; }

    [Authored]
    public FillDirection Fill { get; set; }

    /// <summary>Making an image filled keeps its direction, or sweeps clockwise if it has none.</summary>
    public bool IsFilled
    {
        get => Fill != FillDirection.None;
        set =>
            Fill =
                !value ? FillDirection.None
                : IsFilled ? Fill
                : FillDirection.Clockwise;
    }

    /// <summary>The part of a filled image that is drawn, held between 0 and 1.</summary>
    public float FillAmount
    {
        get => m_FillAmount;
        set => m_FillAmount = value > 0f ? Math.Min(value, 1f) : 0f;
    }

    internal override void Draw(UiDrawList list, float alpha)
    {
        var bounds = Rect.Bounds;
        if ((IsFilled && m_FillAmount <= 0f) || bounds.Size.X <= 0f || bounds.Size.Y <= 0f)
            return;

        var item = new UiDrawItem(Transform.LocalToWorld, bounds, Color, alpha) { CornerRadius = CornerRadius };
        if (Shadow > 0f && Sprite is null)
        {
            var dropped = bounds.Moved(new Vector2(0f, -Shadow / 3f));
            list.Add(
                item with
                {
                    Bounds = dropped,
                    Color = new Color(0f, 0f, 0f, SHADOW_ALPHA * Alpha),
                    Softness = Shadow,
                }
            );
        }

        list.Add(
            item with
            {
                Sprite = Sprite,
                BorderWidth = BorderWidth,
                BorderColor = BorderColor,
                Shade = Shade,
                Fill = m_FillAmount < 1f ? Fill : FillDirection.None,
                FillAmount = m_FillAmount,
            }
        );
    }
}
