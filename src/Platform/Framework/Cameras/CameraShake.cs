namespace Zorvane.Runtime.Cameras;

/// <summary>
/// Jolts that die away. They turn the camera rather than move it, so they cannot push it into a wall, and they run on real
/// time, so a blow still shakes during its hit pause.
/// </summary>
public sealed class CameraShake
{
    private readonly List<Jolt> m_Jolts = [];

    /// <param name="degrees">The largest swing, at the start.</param>
    /// <param name="duration">Seconds.</param>
    /// <param name="frequency">Swings a second.</param>
    public void Add(float degrees, float duration, float frequency) =>
        m_Jolts.Add(new Jolt(degrees, duration, frequency, FrameClock.RealTime));

    /// <summary>The turn to add in this frame.</summary>
    internal Quaternion Step()
    {
        Vector3 angles = Vector3.Zero;
        m_Jolts.RemoveAll(jolt => !(jolt.Age < jolt.Duration));
        foreach (Jolt jolt in m_Jolts)
        {
            // The axes swing at rates that share no beat, which reads as noise without using up random numbers.
            float phase = jolt.Age * jolt.Frequency * MathF.Tau;
            float remaining = 1f - jolt.Age / jolt.Duration;
            Vector3 swing = new(MathF.Cos(phase), 0.8f * MathF.Sin(0.73f * phase), 0.4f * MathF.Sin(1.31f * phase));
            angles += swing * (jolt.Degrees * remaining * remaining);
        }
        return Rotations.Euler(angles);
    }

    private readonly record struct Jolt(float Degrees, float Duration, float Frequency, float StartTime)
    {
        public float Age => FrameClock.RealTime - StartTime;
    }
}
