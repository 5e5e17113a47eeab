namespace Zorvane.Runtime.Characters;

/// <summary>What one character keeps about one weapon while the game runs. Made on the weapon's first equip.</summary>
public abstract class Munition
{
    public abstract Munition Clone();
}
