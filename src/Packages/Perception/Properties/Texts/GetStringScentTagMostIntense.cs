/*
 * Gives the tag that a perceiver's smell sensor reports as its most intense scent.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("MainScentTag")]
[Title("Main Scent Tag")]
[Category("Perception/Main Scent Tag")]
[Description("Returns the scent tag with the highest intensity smelled by a Perception")]
[Example("If the Perception component does not smell any scent it returns an empty string")]
[Icon(typeof(IconScent), ThemeColor.Yellow)]
public sealed class GetStringScentTagMostIntense : TGetOfPerception<string>
{
    public override string EditorText => $"{m_Perception} Main Scent";

    /// <summary>
    /// Both a missing sensor and a null answer become an empty string, so callers need no null
    /// check.
    /// </summary>
    protected override string Read(Perception perception, SelfTargetPair pair) =>
        perception.GetSensor<SensorSmell>()?.GetMostIntenseScent() ?? "";
}
