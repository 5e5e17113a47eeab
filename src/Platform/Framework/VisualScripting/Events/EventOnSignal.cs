/*
 * Ties the trigger to one named signal while it is enabled, and fires with the signal's sender as
 * target.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnSignal")]
[Category("Logic/On Signal")]
[Description("Runs when a signal is raised anywhere, with its sender as target")]
[Icon(typeof(IconSignal), ThemeColor.Red)]
public sealed class EventOnSignal : EventUnit, IAfterLoad
{
    [Authored, ShortForm]
    private NameId m_Name;

    /// <summary>
    /// Noted at load and not at enabling, so the name counts as known even while this trigger is
    /// off and nobody hears the signal.
    /// </summary>
    void IAfterLoad.OnAfterLoad() => Signal.Listened.Add(m_Name);

    protected internal override void OnEnable() => Signal.Subscribe(m_Name, Trigger.Receive);

    /// <summary>
    /// Has to name the same signal and receiver as OnEnable, or the subscription would outlast the
    /// enabled state.
    /// </summary>
    protected internal override void OnDisable() => Signal.Unsubscribe(m_Name, Trigger.Receive);

    protected internal override void OnSignal(Signal signal)
    {
        // An earlier listener of the same signal may have switched this one off.
        if (Trigger.IsActiveAndEnabled)
            Fire(signal.Sender);
    }
}
