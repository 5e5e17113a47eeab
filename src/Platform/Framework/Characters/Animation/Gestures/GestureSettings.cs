namespace Zorvane.Runtime.Characters;

/// <summary>How one gesture plays. All but the duration are seconds on the character's clock.</summary>
/// <param name="Duration">Seconds of the clip to play; at speed 2 they pass in half the time.</param>
/// <param name="TransitionOut">The fade that ends with the duration.</param>
public readonly record struct GestureSettings(
    float Duration,
    float Delay = 0f,
    float Speed = 1f,
    bool UsesRootMotion = false,
    float TransitionIn = 0f,
    float TransitionOut = 0f
);
