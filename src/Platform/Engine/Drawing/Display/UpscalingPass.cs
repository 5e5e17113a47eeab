namespace Zorvane.Engine;

/// <summary>Draws its camera's picture small, and smooths the edges while stretching it over the screen.</summary>
[OnePerObject]
[Requires(typeof(Camera))]
public sealed class UpscalingPass : Component
{
    private UpscalingLevel? m_AppliedLevel;

    /// <summary>A change sets the render scale once, in the next update; others may write that scale afterwards.</summary>
    [Authored]
    public UpscalingLevel Level { get; set; } = UpscalingLevel.Performance;

    public bool IsOn => IsActiveAndEnabled && m_AppliedLevel is not (null or UpscalingLevel.Off);

    /// <summary>How many times wider the screen is than the picture drawn.</summary>
    public static float DivisorOf(UpscalingLevel level) =>
        level switch
        {
            UpscalingLevel.UltraQuality => 1.2f,
            UpscalingLevel.Quality => 1.5f,
            UpscalingLevel.Balanced => 1.7f,
            UpscalingLevel.Performance => 2f,
            UpscalingLevel.UltraPerformance => 3f,
            _ => 1f,
        };

    protected override void OnUpdate()
    {
        if (m_AppliedLevel == Level)
            return;
        m_AppliedLevel = Level;
        Quality.Scaling?.RenderScale = 1f / DivisorOf(Level);
    }
}
