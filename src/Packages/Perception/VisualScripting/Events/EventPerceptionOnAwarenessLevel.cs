/*
 * Forwards the perceiver's awareness level changes for targets that pass the filter, running the
 * trigger with the perceiver as self and the target as target.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("OnAwarenessLevel")]
[Title("On Change Awareness Level")]
[Category("Perception/On Change Awareness Level")]
[Description("Executed when the Awareness value of a target changes")]
[Keywords("Perceive", "Alert", "Aware", "Suspicious", "Curious", "Detect")]
[Icon(typeof(IconAwareness), ThemeColor.Blue)]
public sealed class EventPerceptionOnAwarenessLevel : TEventPerception
{
    [Authored]
    private SceneObjectFilter m_Target = new();

    protected override void Subscribe(Perception perception) => perception.EventChangeAwarenessLevel += OnChangeLevel;

    protected override void Unsubscribe(Perception perception) => perception.EventChangeAwarenessLevel -= OnChangeLevel;

    private void OnChangeLevel(SceneObject target, float level)
    {
        // The new level is not examined, so rises and falls both pass. Accepts also stores the
        // target in m_Args before matching.
        if (Accepts(m_Target, target))
            FireAt(target);
    }
}
