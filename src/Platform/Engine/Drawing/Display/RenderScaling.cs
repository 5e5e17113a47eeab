namespace Zorvane.Engine;

/// <summary>The size of the 3D picture against the screen. The UI is always drawn at the screen's own size.</summary>
public sealed class RenderScaling
{
    public const float MIN_SCALE = 0.1f;
    public const float MAX_SCALE = 2f;

    /// <summary>The picture's width and height as a fraction of the screen's.</summary>
    public float RenderScale { get; set; } = 1f;

    public float MinScreenPercentage { get; set; } = 50f;

    public float MaxScreenPercentage { get; set; } = 100f;

    /// <summary>Asked every frame for a factor from 0, the least screen percentage, to 1, the greatest.</summary>
    public Func<float>? DynamicScaler { get; set; }

    /// <summary>The render scale and the dynamic scaler together, within what can be drawn.</summary>
    public float EffectiveScale
    {
        get
        {
            float percentage =
                DynamicScaler == null
                    ? 100f
                    : float.Lerp(MinScreenPercentage, MaxScreenPercentage, Math.Clamp(DynamicScaler(), 0f, 1f));
            float scale = RenderScale * percentage / 100f;
            return float.IsNaN(scale) ? 1f : Math.Clamp(scale, MIN_SCALE, MAX_SCALE);
        }
    }
}
