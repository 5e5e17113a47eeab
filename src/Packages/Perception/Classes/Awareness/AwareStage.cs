namespace Zorvane.Runtime.Perception;

public enum AwareStage
{
    /// <summary>Up to and including 0.05.</summary>
    None = 1,

    /// <summary>Up to and including 0.5.</summary>
    Suspicious = 2,

    /// <summary>Up to and including 0.95.</summary>
    Alert = 4,
    Aware = 8,
}
