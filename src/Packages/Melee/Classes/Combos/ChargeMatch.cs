namespace Zorvane.Runtime.Melee;

/// <summary>The charge item that a key selects, and the item that ran before it; -1 stands for none.</summary>
public readonly record struct ChargeMatch(int PreviousComboId, int ChargeId);
