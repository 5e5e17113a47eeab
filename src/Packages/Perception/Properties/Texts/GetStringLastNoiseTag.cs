/*
 * Gives the tag of the noise that a perceiver's hearing sensor received last, or an empty string
 * without a sensor or tag.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("LastNoiseTag")]
[Title("Last Noise Tag")]
[Category("Perception/Last Noise Tag")]
[Description("Returns the last Noise tag heard by a Perception")]
[Icon(typeof(IconNoise), ThemeColor.Yellow)]
public sealed class GetStringLastNoiseTag : TGetOfPerception<string>
{
    public override string EditorText => $"{m_Perception} Last Noise tag";

    protected override string Read(Perception perception, SelfTargetPair pair) =>
        perception.GetSensor<SensorHear>()?.LastNoiseReceived.Tag ?? "";
}
