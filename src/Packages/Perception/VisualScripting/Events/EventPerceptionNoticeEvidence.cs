/*
 * Fires when the perceiver notices evidence whose tag passes the filter, with the perceiver as
 * self and the evidence's object as target.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("OnNoticeEvidence")]
[Title("On Notice Evidence")]
[Category("Perception/Evidence/On Notice Evidence")]
[Description("Executed when an agent with Perception notices a new Evidence component")]
[Keywords("See", "Detect")]
[Icon(typeof(IconEvidence), ThemeColor.Green)]
public sealed class EventPerceptionNoticeEvidence : TEventPerception
{
    [Authored]
    private TextFilter m_Tag = new();

    protected override void Subscribe(Perception perception) => perception.EventNoticeEvidence += OnNotice;

    protected override void Unsubscribe(Perception perception) => perception.EventNoticeEvidence -= OnNotice;

    private void OnNotice(SceneObject evidence)
    {
        // Set before the filter runs, since the filter reads m_Args. If the object has no Evidence
        // component, the filter receives a null tag.
        m_Args.Target = evidence;
        if (m_Tag.Matches(evidence.Get<Evidence>()?.GetTag(m_Args.Self), m_Args))
            FireAt(evidence);
    }
}
