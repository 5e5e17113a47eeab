namespace Zorvane.Runtime.Perception;

/// <summary>A noise or a scent at one moment.</summary>
public interface IStimulus
{
    string Tag { get; }
    Vector3 Position { get; }

    /// <summary>Metres.</summary>
    float Radius { get; }
    float Intensity { get; }
}
