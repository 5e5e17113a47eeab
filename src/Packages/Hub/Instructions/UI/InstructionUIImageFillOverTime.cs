/// <summary>
/// Fills an image either smoothly over a set time or by a fixed increment at intervals. Wait reads
/// the properties into fields, which FillSmoothly or FillInSteps then works from. Both stop when
/// the image is gone or the instruction is cancelled.
/// </summary>
[ContentName("FillOverTime")]
[Title("Fill Over Time")]
[Category("UI/Fill Over Time")]
[Description("Fills an image over time by a value")]
[Example("Use this instruction to fill an image over time by a specified value")]
[Keywords("Fill", "Time", "Image", "UI")]
[Icon(typeof(IconUiImage), ThemeColor.LightText, typeof(HourglassOverlay))]
public sealed class InstructionUIImageFillOverTime : WaitingInstruction
{
    [Authored]
    private SceneObjectProperty m_Image = new();

    [Authored]
    private NumberProperty m_IncrementAmount = new();

    /// <summary>Seconds between two increments.</summary>
    [Authored]
    private NumberProperty m_TimeBetweenFillUpdate = new();

    /// <summary>Fills smoothly from empty, in the time to fill, rather than by increments from where the fill stands.</summary>
    [Authored]
    private BoolProperty m_FillInSeconds = new();

    [Authored]
    private NumberProperty m_TimeToFill = new();

    private readonly GetFrameTime m_TimeDeltaTime = new();
    private bool m_FillComplete;
    private float m_Increment;
    private float m_TimeToWait;
    private float m_fillTime;
    private bool m_fillInSeconds;
    private UiImage? m_image;
    private float m_timePassed;

    public override string Title => $"Fill {m_Image}";

    protected override Operation Wait(SelfTargetPair pair)
    {
        // The fields outlive a run, so the flag must be reset or a second run by steps would end
        // at once.
        m_FillComplete = false;
        m_fillTime = m_TimeToFill.GetSingle(pair);
        m_fillInSeconds = m_FillInSeconds.Get(pair);
        m_Increment = m_IncrementAmount.GetSingle(pair);
        m_TimeToWait = m_TimeBetweenFillUpdate.GetSingle(pair);
        m_image = m_Image.Get<UiImage>(pair);
        return m_fillInSeconds ? FillSmoothly(pair) : FillInSteps();
    }

    private async Operation FillSmoothly(SelfTargetPair pair)
    {
        // Time starts at one frame's length, so the first frame already shows some fill.
        m_timePassed = (float)m_TimeDeltaTime.Get(pair);
        // A fill time of zero or less skips the loop, and with it the division, and the image is
        // filled at once. With a time of 2, 0.5 seconds passed gives a fill of 0.25.
        while (m_timePassed < m_fillTime && m_image.Exists() && !IsCancelled)
        {
            m_image.FillAmount = m_timePassed / m_fillTime;
            m_timePassed += (float)m_TimeDeltaTime.Get(pair);
            await NextFrame();
        }
        // The loop ends just short of full, so the last value is set here. A cancelled run keeps
        // its partial fill.
        if (!IsCancelled)
            m_image.OrNull()?.FillAmount = 1f;
    }

    /// <summary>Without a positive increment it goes on until it is cancelled.</summary>
    private async Operation FillInSteps()
    {
        while (!m_FillComplete && m_image.Exists() && !IsCancelled)
        {
            // The increment comes before the wait and the test after it. From empty with 0.25,
            // four increments and four waits complete the fill, and an image that is already full
            // still gets one pass.
            m_image.FillAmount += m_Increment;
            await WaitSeconds(m_TimeToWait);
            m_FillComplete = m_image.FillAmount >= 1f;
        }
    }
}
