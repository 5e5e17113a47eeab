/*
 * Answers whether a scent with the authored position, radius and intensity would be smelled, by
 * handing a trial StimulusScent to CanSmell on the perceiver's SensorSmell.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("CanSmell")]
[Title("Can Smell Scent")]
[Category("Perception/Smell/Can Smell Scent")]
[Description("Checks whether the Perception component can smell a new Scent stimulus")]
[ParameterHelp("Perception", "The Perception component")]
[ParameterHelp("Position", "The position of the Scent stimulus")]
[ParameterHelp("Radius", "The radius of the Scent stimulus")]
[ParameterHelp("Intensity", "The intensity of the Scent stimulus")]
[Keywords("Aroma", "Scent", "Smell", "Sniff", "Nose", "Trace")]
[Icon(typeof(IconScent), ThemeColor.Green)]
public sealed class ConditionCanSmellScent : TConditionStimulus
{
    protected override string Summary => $"{m_Perception} smell Scent at {m_Position}";

    /// <summary>
    /// The sensor is looked up first: with no SensorSmell the result is false and no stimulus is
    /// built. Otherwise the properties are read afresh for this check.
    /// </summary>
    protected override bool Test(Perception perception, SelfTargetPair pair) =>
        perception.GetSensor<SensorSmell>() is { } nose
        && nose.CanSmell(
            new StimulusScent("", m_Position.Get(pair), m_Radius.GetSingle(pair), m_Intensity.GetSingle(pair))
        );
}
