namespace Zorvane.Runtime.Common;

/// <summary>A value that follows its target like a critically damped spring.</summary>
public sealed class SmoothedNumber(float value = 0f)
{
    private float m_Velocity;

    /// <summary>Setting it also brings the value to rest.</summary>
    public float Current
    {
        get;
        set => (field, m_Velocity) = (value, 0f);
    } = value;

    public float Target { get; set; } = value;

    /// <summary>A smooth time of 0 snaps to the target.</summary>
    public float Step(float smoothTime, float deltaTime)
    {
        float velocity = m_Velocity;
        Current = smoothTime > 0f ? Scalars.SmoothDamp(Current, Target, ref velocity, smoothTime, deltaTime) : Target;
        m_Velocity = smoothTime > 0f ? velocity : 0f;
        return Current;
    }
}
