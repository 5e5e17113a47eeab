namespace Zorvane.Runtime.Melee;

/// <summary>One of the presses that lead up to a combo item.</summary>
public readonly record struct ComboItemParent(MeleeKey Key, MeleeMode Mode, MeleeExecute When);
