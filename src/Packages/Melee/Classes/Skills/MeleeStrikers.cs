namespace Zorvane.Runtime.Melee;

/// <summary>Which of a weapon's strikers take part in a skill.</summary>
public enum MeleeStrikers
{
    All,
    None,
    ById,
}
