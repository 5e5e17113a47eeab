namespace Zorvane.Runtime.Perception;

/// <summary>The default value, which has the empty tag, stands for nothing heard yet.</summary>
public struct StimulusNoise(string tag, Vector3 position, float radius, float intensity) : IStimulus
{
    public readonly string Tag => tag ?? "";
    public Vector3 Position { get; } = position;
    public float Radius { get; } = radius;
    public float Intensity { get; private set; } = intensity;

    public void DecreaseIntensity(float amount) => Intensity -= amount;
}
