/*
 * Reads how strongly a perceiver smells one scent tag, or its overall intensity when the filter
 * accepts any tag.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("ScentAt")]
[Title("Scent At")]
[Category("Perception/Scent At")]
[Description("The specific scent intensity caught by a Perception component")]
[Icon(typeof(IconScent), ThemeColor.Green)]
public sealed class GetDecimalScentAt : TGetOfPerception<double>
{
    [Authored]
    private TextFilter m_ScentTag = new(StimulusTags.SCENT);

    public override string EditorText =>
        m_ScentTag.IsAny ? $"{m_Perception} Scent" : $"{m_Perception}[{m_ScentTag}] Scent";

    /// <summary>
    /// Without a smell sensor the value is 0. A tag that resolves to null is looked up as an empty
    /// string.
    /// </summary>
    protected override double Read(Perception perception, SelfTargetPair pair) =>
        perception.GetSensor<SensorSmell>() is not { } nose ? 0f
        : m_ScentTag.IsAny ? nose.GetIntensity()
        : nose.GetIntensity(m_ScentTag.Get(pair) ?? "");
}
