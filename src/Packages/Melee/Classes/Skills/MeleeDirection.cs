namespace Zorvane.Runtime.Melee;

/// <summary>The way a blow travels, along the attacker's own axes.</summary>
public enum MeleeDirection
{
    None,
    Left,
    Right,
    Forward,
    Backwards,
    Upwards,
    Downwards,
}
