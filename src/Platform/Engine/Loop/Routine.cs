/*
 * Steps an iterator: Advance runs it to its next yield and notes the frame and the game time,
 * which IsDue then checks before Routines advances it again.
 */
namespace Zorvane.Engine;

/// <summary>Steps that a component runs across frames. It ends when stopped or when the component's object stops being active.</summary>
public sealed class Routine
{
    private readonly Component m_Owner;
    private readonly IEnumerator<RoutineWait> m_Steps;
    private int m_WaitFrame;
    private float m_ResumeTime;

    internal Routine(Component owner, IEnumerator<RoutineWait> steps)
    {
        m_Owner = owner;
        m_Steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal bool BelongsTo(Component component) => m_Owner == component;

    /// <summary>
    /// An end-of-frame wait skips the clock tests. Other waits also need a later frame, so a wait
    /// of 0 seconds noted in frame 10 is due in frame 11.
    /// </summary>
    internal bool IsDue(bool atEndOfFrame) =>
        IsRunning
        && m_Steps.Current.IsEndOfFrame == atEndOfFrame
        && (atEndOfFrame || (FrameClock.Frame > m_WaitFrame && FrameClock.Time >= m_ResumeTime));

    internal void Advance()
    {
        try
        {
            if (!m_Steps.MoveNext())
                Stop();
            m_WaitFrame = FrameClock.Frame;
            m_ResumeTime = FrameClock.Time + m_Steps.Current.GameSeconds;
        }
        catch (Exception failure)
        {
            // A step that throws ends its own routine only; the exception stops here, so Resume
            // still reaches the others.
            Stop();
            Log.Failure(failure, m_Owner);
        }
    }
}
