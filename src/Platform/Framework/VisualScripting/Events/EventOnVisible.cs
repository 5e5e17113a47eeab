/*
 * Fires when a visibility notice equals m_Becomes: with true as the object comes into view, with
 * false as it leaves, and never for both.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnVisible")]
[Category("Lifecycle/On Visible")]
[Description("Runs when this object comes into the camera's view, or when it leaves it")]
[Icon(typeof(IconOpenEye), ThemeColor.Blue)]
public sealed class EventOnVisible : EventUnit
{
    [Authored, ShortForm]
    private bool m_Becomes = true;

    public override bool WatchesVisibility => true;

    protected internal override void OnVisibility(bool isVisible)
    {
        if (isVisible == m_Becomes)
            Fire();
    }
}
