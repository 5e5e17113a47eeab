namespace Zorvane.Runtime.Melee;

/// <summary>One run's own copy of a skill's sequence.</summary>
public sealed class RunnerMeleeSequence(MeleeSequence copy) : Runner<MeleeSequence>(copy);
