/*
 * Listens to SaveSystem.EventFailed while enabled and fires for operations that match its filter.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnSaveFailed")]
[Category("Saving/On Save Failed")]
[Description("Executed when the save system could not do what was asked, so that the player can be told")]
[ParameterHelp("Operation", "Save, Load, Delete or Read; any of them when left out")]
[Keywords("Error", "Full", "Damaged")]
[Icon(typeof(IconDisk), ThemeColor.Red, typeof(MinusOverlay))]
public sealed class EventOnSaveFailed : EventUnit
{
    [Authored, ShortForm]
    private SaveOperation? m_Operation;

    protected internal override void OnEnable() => SaveSystem.EventFailed += OnFailed;

    /// <summary>
    /// The event is static, so without this it would keep hold of the unit and go on calling it.
    /// </summary>
    protected internal override void OnDisable() => SaveSystem.EventFailed -= OnFailed;

    private void OnFailed(SaveOperation operation)
    {
        // An unset m_Operation falls back to the incoming one, so the comparison always holds.
        if (operation == (m_Operation ?? operation))
            Fire();
    }
}
