/*
 * Fires in the frame in which the conditions turn from failing to passing, not while they go on
 * passing. Checks that give fail, pass, pass, fail, pass fire at the second and the fifth.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("When")]
[Category("Logic/When")]
[Description("Runs each time its conditions come to pass; they are checked once a frame")]
[Icon(typeof(IconQuestion), ThemeColor.Green)]
public sealed class EventWhen : EventUnit
{
    /// <summary>
    /// An empty list passes, so it fires once after each enabling.
    /// </summary>
    [Authored, ShortForm]
    private InlineConditionList m_If = new();

    private bool m_HasPassed;

    /// <summary>
    /// Forgetting the last result lets conditions that already hold at enabling fire at the first
    /// update.
    /// </summary>
    protected internal override void OnEnable() => m_HasPassed = false;

    protected internal override void OnUpdate()
    {
        bool hadPassed = m_HasPassed;
        // Stored before Fire, so that if the run switches this trigger off and on, the reset made
        // by OnEnable is not overwritten.
        m_HasPassed = m_If.Check(Pair);
        if (m_HasPassed && !hadPassed)
            Fire();
    }
}
