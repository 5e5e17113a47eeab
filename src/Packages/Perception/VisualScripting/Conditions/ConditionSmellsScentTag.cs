/*
 * Compares the intensity that the perceiver's SensorSmell reports for one scent tag with an
 * authored comparison, reading the sensor's present state without a trial stimulus.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("SmellsScent")]
[Title("Smells Scent Tag")]
[Category("Perception/Smell/Smells Scent Tag")]
[Description("Checks whether the Perception component is smelling a Scent Tag")]
[ParameterHelp("Perception", "The Perception component")]
[ParameterHelp("Scent Tag", "The Scent Tag to check")]
[ParameterHelp("Value", "The comparison to the scent value")]
[Keywords("Aroma", "Scent", "Smell", "Sniff", "Nose", "Trace")]
[Icon(typeof(IconScent), ThemeColor.Yellow)]
public sealed class ConditionSmellsScentTag : TConditionPerception
{
    [Authored]
    private TextProperty m_ScentTag = StimulusTags.Scent();

    [Authored]
    private NumberComparison m_Value = new();

    protected override string Summary => $"{m_Perception}[{m_ScentTag}] Scent {m_Value}";

    /// <summary>
    /// The tag is resolved only once a SensorSmell is found. Without one the test is false, so
    /// "equal to 0" cannot be used to detect a perceiver that lacks the sensor.
    /// </summary>
    protected override bool Test(Perception perception, SelfTargetPair pair) =>
        perception.GetSensor<SensorSmell>() is { } nose
        && m_Value.Matches(nose.GetIntensity(m_ScentTag.Get(pair)), pair);
}
