/*
 * Looks up the Perception component at each run and passes it to the subclass's own Apply.
 */
namespace Zorvane.Runtime.Perception;

/// <summary>Acts on a perceiver, and does nothing without one.</summary>
public abstract class TInstructionPerception : ImmediateInstruction
{
    [Authored, ShortForm]
    protected SceneObjectProperty m_Perception = GetGameObjectPerception.Create();

    /// <summary>
    /// Sealed so that no subclass can bypass the null check.
    /// </summary>
    protected sealed override void Apply(SelfTargetPair pair)
    {
        if (m_Perception.Need<Perception>(pair, this) is { } perception)
            Apply(perception, pair);
    }

    protected abstract void Apply(Perception perception, SelfTargetPair pair);
}
