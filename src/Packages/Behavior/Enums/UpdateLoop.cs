namespace Zorvane.Runtime.Behavior;

/// <summary>Whether a processor starts its graph again after it has finished.</summary>
public enum UpdateLoop
{
    Forever,
    Never,
}
