/*
 * Resolves m_Perception for each check and passes the component to the overload that subclasses
 * write, so they receive a non-null Perception and add only their own question.
 */
namespace Zorvane.Runtime.Perception;

/// <summary>A test of a perceiver, which fails without one.</summary>
public abstract class TConditionPerception : Condition
{
    [Authored, ShortForm]
    protected SceneObjectProperty m_Perception = GetGameObjectPerception.Create();

    protected sealed override bool Test(SelfTargetPair pair) =>
        m_Perception.Need<Perception>(pair, this) is { } perception && Test(perception, pair);

    protected abstract bool Test(Perception perception, SelfTargetPair pair);
}
