namespace Zorvane.Runtime.Perception;

/// <summary>A one-off smell that falls in a straight line from its intensity to 0 at its radius.</summary>
public readonly record struct StimulusScent(string Tag, Vector3 Position, float Radius, float Intensity) : IStimulus;
