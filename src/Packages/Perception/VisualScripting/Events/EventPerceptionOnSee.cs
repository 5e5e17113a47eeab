/*
 * Fires when the perceiver's SensorSee reports an object that passes the filter; TEventSensor
 * finds the sensor and prepares m_Args.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("OnSee")]
[Title("On See")]
[Category("Perception/See/On See")]
[Description("Executed when the Perception sees the specified (tracked) game object")]
[Example("This Event will only execute on game objects that are being tracked")]
[Keywords("Track", "Vision", "Sight")]
[Icon(typeof(IconEye), ThemeColor.Green)]
public sealed class EventPerceptionOnSee : TEventSensor<SensorSee>
{
    [Authored]
    private SceneObjectFilter m_Target = new();

    protected override void Subscribe(SensorSee sensor) => sensor.EventSee += OnSee;

    protected override void Unsubscribe(SensorSee sensor) => sensor.EventSee -= OnSee;

    private void OnSee(SceneObject seen)
    {
        // The seen object is only matched. It is not written to m_Args, so the trigger's target
        // remains the perceiver's object.
        if (m_Target.Matches(seen, m_Args))
            Fire(m_Args);
    }
}
