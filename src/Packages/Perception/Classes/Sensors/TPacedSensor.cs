namespace Zorvane.Runtime.Perception;

/// <summary>A sensor that works in passes, as often as its <see cref="UpdateMode"/> says.</summary>
public abstract class TPacedSensor : TSensor
{
    [Authored]
    private UpdateMode m_Update = UpdateMode.EveryFrame;

    /// <summary>Seconds between passes. It is read at every check, so a random one spreads a crowd's passes.</summary>
    [Authored]
    private NumberProperty m_Interval = new(new GetRandomNumber(0, 2));

    private float m_LastUpdateTime = -999f;

    /// <param name="step">The seconds that the pass stands for.</param>
    protected abstract void RunUpdate(float step);

    protected void RunIfDue()
    {
        switch (m_Update)
        {
            case UpdateMode.EveryFrame:
                RunPass(Perception.DeltaTime);
                break;
            case UpdateMode.Interval:
                float interval = m_Interval.GetSingle(Pair);
                if (Perception.Time >= m_LastUpdateTime + interval)
                    RunPass(interval);
                break;
            case UpdateMode.Manual:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(m_Update));
        }
    }

    protected void RunIfManual(float step)
    {
        if (m_Update == UpdateMode.Manual)
            RunPass(step);
    }

    private void RunPass(float step)
    {
        if (!Perception.IsActiveAndEnabled)
            return;
        RunUpdate(step);
        m_LastUpdateTime = Perception.Time;
    }
}
