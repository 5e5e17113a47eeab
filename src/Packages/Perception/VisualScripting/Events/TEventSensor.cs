namespace Zorvane.Runtime.Perception;

/// <summary>An event of one of a perceiver's sensors. It runs with the trigger's object as self and the perceiver's as target.</summary>
public abstract class TEventSensor<T> : TEventPerception
    where T : TSensor
{
    private T? m_Sensor;

    protected sealed override void Subscribe(Perception perception)
    {
        m_Args.Self = Self;
        m_Sensor = perception.GetSensor<T>();
        if (m_Sensor != null)
            Subscribe(m_Sensor);
    }

    protected sealed override void Unsubscribe(Perception perception)
    {
        if (m_Sensor != null)
            Unsubscribe(m_Sensor);
    }

    protected abstract void Subscribe(T sensor);

    protected abstract void Unsubscribe(T sensor);
}
