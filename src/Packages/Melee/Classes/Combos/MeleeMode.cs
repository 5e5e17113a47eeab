namespace Zorvane.Runtime.Melee;

public enum MeleeMode
{
    Tap,

    /// <summary>Begun by a charge key, and completed by a tap of the same key once it has been held long enough.</summary>
    Charge,
}
