public sealed partial class Optimizer
{
    private RenderScaling? pipelineAsset;
    private float targetRenderScale;
    private float currentRenderScale;
    /// <summary>
    /// Serves both as the step to the target and as the speed of approach; while it is 0, before
    /// the first aim, the scale does not move.
    /// </summary>
    private float smoothingFactor;
    private Routine? m_ScaleLoop;

    /// <summary>Which way the upscaling goes, which is against the render scale.</summary>
    public enum UpscaleState
    {
        None,
        Increasing,
        Decreasing,
    }

    public UpscaleState currentState { get; private set; }

    /// <summary>Steers the render scale afresh, from <see cref="startingRenderTarget"/>.</summary>
    public void UpdateUpscaler()
    {
        currentRenderScale = startingRenderTarget;
        // OnUpdate restarts the loop without this method, so switching the upscaler back on
        // resumes from the last scale.
        StartLoop(ref m_ScaleLoop, SteerRenderScale());
    }

    private IEnumerator<RoutineWait> SteerRenderScale()
    {
        // Ending the loop leaves the asset at the scale last set.
        while (useDynamicUpscaler && pipelineAsset != null)
        {
            // A delta of 0 gives infinity, which counts as fast, but the share is then 0 and
            // nothing moves.
            AimAt(1f / FrameClock.DeltaTime);
            float share = Scalars.Clamp01(FrameClock.DeltaTime * smoothingFactor);
            currentRenderScale += (targetRenderScale - currentRenderScale) * share;
            pipelineAsset.RenderScale = currentRenderScale;
            Show(Output, currentRenderScale);
            yield return RoutineWait.EndOfFrame;
        }
    }

    private void AimAt(float framesPerSecond)
    {
        // Lowering is tested first and wins where the thresholds overlap, by default from 33 to 45
        // at a Rate of 60. At 40 frames a second the target falls from 0.8 to 0.5, and one frame
        // moves the scale by 0.3 * 0.025 to 0.7925.
        if (framesPerSecond < Rate * minUpscaleThreshold)
        {
            (currentState, smoothingFactor) = (UpscaleState.Increasing, smoothingFactorIncreasing);
            targetRenderScale = Scalars.Clamp(currentRenderScale - smoothingFactor, minRenderScale, maxRenderScale);
        }
        else if (framesPerSecond > Rate * maxUpscaleThreshold)
        {
            (currentState, smoothingFactor) = (UpscaleState.Decreasing, smoothingFactorDecreasing);
            targetRenderScale = Scalars.Clamp(currentRenderScale + smoothingFactor, 0f, maxRenderScale);
        }
        else
        {
            // The target and factor stay, so the scale goes on easing towards the last aim.
            currentState = UpscaleState.None;
        }
    }
}
