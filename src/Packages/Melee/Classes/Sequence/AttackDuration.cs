namespace Zorvane.Runtime.Melee;

/// <summary>Seconds that each phase lasts.</summary>
public readonly record struct AttackDuration(float Anticipation, float Strike, float Recovery)
{
    public float Total => Anticipation + Strike + Recovery;
}
