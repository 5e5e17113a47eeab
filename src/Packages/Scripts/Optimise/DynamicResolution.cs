/// <summary>
/// Feeds the renderer's dynamic scaler from the time that the GPU takes: down at once when a frame runs over, up in
/// small steps after a long calm. All instances share one factor.
/// </summary>
public sealed partial class DynamicResolution : Component
{
    /// <summary>
    /// Points needed for one raise: 36 updates at 10 points, or 120 at 3, which is two seconds at
    /// 60 frames a second.
    /// </summary>
    private const uint ScaleRaiseCounterLimit = 360;
    private const uint ScaleRaiseCounterSmallIncrement = 3;
    private const uint ScaleRaiseCounterBigIncrement = 10;
    private const int NumFrameTimings = 1;

    // Fractions of the desired frame time.
    private const double HeadroomThreshold = 0.06;
    private const double DeltaThreshold = 0.035;
    private const double ScaleHeadroomClampMin = 0.1;
    private const double ScaleHeadroomClampMax = 0.5;

    private const double ScaleIncreaseBasis = 0.035;
    private const double ScaleIncreaseSmallFactor = 0.25;
    private const double ScaleIncreaseBigFactor = 1;

    private readonly FrameTiming?[] FrameTimings = new FrameTiming?[NumFrameTimings];
    private uint FrameCount;
    private uint ScaleRaiseCounter;

    // In milliseconds.
    private double GPUFrameTime;
    private double GPUTimeDelta;

    private static IGraphicsDevice? Graphics => Host.Current.Find<IGraphicsDevice>();

    protected override void OnStart()
    {
        // Needs Metal or two working timers; a missing device fails the pattern too. The flags are
        // shared, so this stops all instances.
        if (
            Graphics
            is not ({ Backend: GraphicsBackend.Metal } or { CpuTimerFrequency: not 0, GpuTimerFrequency: not 0 })
        )
            SystemEnabled = PlatformSupported = false;
    }

    protected override void OnUpdate()
    {
        if (!SystemEnabled)
            return;
        RegisterScalerWhenDue();
        if (!CanUpdate)
            return;

        SampleFrameTimings();
        CurrentScaleFactor = Scalars.Clamp01(CurrentScaleFactor + (float)NextScaleChange());
    }

    protected override void OnDestroy()
    {
        // The factor outlives the component, so it must not stay lowered with nothing left to
        // raise it.
        if (SystemEnabled)
            ResetScale();
    }

    private void SampleFrameTimings()
    {
        if (FrameCount < NumFrameTimings)
        {
            FrameCount++;
            return;
        }

        FrameTimings[0] = Graphics?.LatestTiming;
        // An absent or incomplete timing leaves the last time and delta in force.
        if (FrameTimings[0] is not { } timing || timing.CompletedAt < timing.PresentCalledAt)
            return;
        // The first sample has nothing to compare with; measured from 0, it would look like a
        // sudden jump and lower the scale.
        if (GPUFrameTime != 0)
            GPUTimeDelta = timing.GpuFrameTime - GPUFrameTime;
        GPUFrameTime = timing.GpuFrameTime;
    }

    private double NextScaleChange()
    {
        double headroom = DesiredFrameTime - GPUFrameTime;
        // Also acts early, when another rise like the last would overrun. At 16.67 ms, a frame of
        // 20 ms gives -3.33 / 16.67 = -0.2; going from 12 to 15 ms leaves 1.67 ms and gives -0.18.
        if (headroom < 0 || GPUTimeDelta > headroom)
        {
            ScaleRaiseCounter = 0;
            return (headroom < 0 ? headroom : -GPUTimeDelta) / DesiredFrameTime;
        }

        // Falling times earn most. Steady ones earn points only with over 1 ms to spare and a rise
        // below 0.58 ms, at 60 frames a second; otherwise the count stands still.
        if (GPUTimeDelta < 0)
            ScaleRaiseCounter += ScaleRaiseCounterBigIncrement;
        else if (headroom > DesiredFrameTime * HeadroomThreshold && GPUTimeDelta < DesiredFrameTime * DeltaThreshold)
            ScaleRaiseCounter += ScaleRaiseCounterSmallIncrement;
        if (ScaleRaiseCounter < ScaleRaiseCounterLimit)
            return 0;

        ScaleRaiseCounter = 0;
        // A time of 11.67 ms leaves 0.3 of the frame, so boldness is 0.5 and the raise is 0.035 *
        // 0.625 = 0.022. The clamp keeps raises between 0.00875 and 0.035.
        double spare = Math.Clamp(headroom / DesiredFrameTime, ScaleHeadroomClampMin, ScaleHeadroomClampMax);
        double boldness = (spare - ScaleHeadroomClampMin) / (ScaleHeadroomClampMax - ScaleHeadroomClampMin);
        return ScaleIncreaseBasis * double.Lerp(ScaleIncreaseSmallFactor, ScaleIncreaseBigFactor, boldness);
    }
}
