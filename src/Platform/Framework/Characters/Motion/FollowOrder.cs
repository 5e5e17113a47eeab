namespace Zorvane.Runtime.Characters;

/// <summary>
/// Whom to follow. The follower sets off once the target is farther than the maximum radius and rests at the minimum
/// radius; the gap between the two keeps it from starting and stopping at every step of the target.
/// </summary>
public readonly record struct FollowOrder(SceneObject? Target, float MinimumRadius, float MaximumRadius);
