/*
 * Compares every pointer notice with the single kind chosen in m_When and fires on a match, so
 * with the default, Down, a finger that lifts is ignored.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnPointer")]
[Category("Input/On Pointer")]
[Description("Runs when the mouse or a finger enters, presses, lets go of or leaves this object")]
[Icon(typeof(IconCursor), ThemeColor.Yellow)]
public sealed class EventOnPointer : EventUnit
{
    [Authored, ShortForm]
    private PointerNotice m_When = PointerNotice.Down;

    protected internal override void OnPointer(PointerNotice notice)
    {
        if (notice == m_When)
            Fire();
    }
}
