namespace Zorvane.Runtime.Melee;

/// <summary>An attack command. Which button gives which is up to the triggers that hand them in.</summary>
public enum MeleeKey
{
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
}
