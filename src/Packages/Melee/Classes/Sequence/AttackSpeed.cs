namespace Zorvane.Runtime.Melee;

/// <summary>How fast each phase plays; 1 is as the clip was made.</summary>
public readonly record struct AttackSpeed(float Anticipation, float Strike, float Recovery);
