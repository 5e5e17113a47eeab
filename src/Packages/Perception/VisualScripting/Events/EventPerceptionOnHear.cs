/*
 * Fires when the perceiver's SensorHear reports a noise whose tag passes the filter; TEventSensor
 * finds the sensor and attaches the handler.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("OnHear")]
[Title("On Hear")]
[Category("Perception/Hear/On Hear")]
[Description("Executed when the Perception hears a Noise")]
[Keywords("Sound", "Noise", "Distract", "Alert", "Aural", "Hear")]
[Icon(typeof(IconEar), ThemeColor.Green)]
public sealed class EventPerceptionOnHear : TEventSensor<SensorHear>
{
    [Authored]
    private TextFilter m_Noise = new();

    protected override void Subscribe(SensorHear sensor) => sensor.EventHearNoise += OnHear;

    protected override void Unsubscribe(SensorHear sensor) => sensor.EventHearNoise -= OnHear;

    private void OnHear(string tag)
    {
        // The tag serves only the filter. The trigger receives m_Args, whose target is the
        // perceiver's object.
        if (m_Noise.Matches(tag, m_Args))
            Fire(m_Args);
    }
}
