namespace Zorvane.Runtime.Characters;

/// <summary>How one state plays. Times are seconds on the character's clock.</summary>
/// <param name="TransitionOut">The fade with which the state gives way when another takes its layer.</param>
public readonly record struct StateSettings(
    float TransitionIn,
    float TransitionOut,
    float Delay = 0f,
    float Speed = 1f,
    float Weight = 1f
);
