/*
 * Adds a target object, the player by default, to the perceiver that the base class resolves, for
 * subclasses that change awareness.
 */
namespace Zorvane.Runtime.Perception;

[ParameterHelp("Perception", "The Perception component that changes its awareness")]
[ParameterHelp("Target", "The target game object that changes its awareness")]
[Keywords("Know", "Detect", "Alert", "See")]
public abstract class TInstructionPerceptionAwareness : TInstructionPerception
{
    [Authored]
    protected SceneObjectProperty m_Target = GetPlayer.Create();
}
