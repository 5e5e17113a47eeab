/*
 * Drives a button binding through the life of the trigger and fires whenever the binding performs.
 * The binding is started once in OnStart, updated in OnUpdate, listened to only between OnEnable
 * and OnDisable, and disposed of in OnDestroy.
 */
namespace Zorvane.Runtime.VisualScripting;

[Title("On Input")]
[Category("Input/On Input")]
[Description("Executed when a button binding performs: a press, a release, a long press or every frame of a hold")]
[Keywords("Key", "Button", "Press", "Release", "Keyboard", "Mouse", "Gamepad")]
[Icon(typeof(IconKeyCap), ThemeColor.Yellow)]
public sealed class EventOnInput : EventUnit
{
    [Authored, ShortForm]
    private ButtonBinding m_Input = new();

    public override string ToString() => $"On {m_Input}";

    // Started up at the first frame, when every object that a source may listen to has been created.
    protected internal override void OnStart() => m_Input.StartUp();

    protected internal override void OnEnable()
    {
        // Removing a handler that is not there does nothing, so this keeps a single subscription,
        // and a single run per press, even if enabling comes twice in a row.
        m_Input.EventPerform -= Fire;
        m_Input.EventPerform += Fire;
    }

    protected internal override void OnUpdate() => m_Input.Update();

    /// <summary>
    /// Only the handler goes; the binding stays started, so the next enabling need not call StartUp
    /// again.
    /// </summary>
    protected internal override void OnDisable() => m_Input.EventPerform -= Fire;

    protected internal override void OnDestroy() => m_Input.Dispose();
}
