/*
 * Reads how loudly a perceiver hears noise, either of one tag or the loudest, through its hearing
 * sensor.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("NoiseAt")]
[Title("Noise At")]
[Category("Perception/Noise At")]
[Description("The noise value heard by a specific Perception component")]
[Icon(typeof(IconNoise), ThemeColor.Green)]
public sealed class GetDecimalNoiseAt : TGetOfPerception<double>
{
    [Authored]
    private TextFilter m_NoiseTag = new(StimulusTags.NOISE);

    public override string EditorText =>
        m_NoiseTag.IsAny ? $"{m_Perception} Noise" : $"{m_Perception}[{m_NoiseTag}] Noise";

    /// <summary>
    /// Without a hearing sensor the value is 0. A tag that resolves to null is looked up as an
    /// empty string.
    /// </summary>
    protected override double Read(Perception perception, SelfTargetPair pair) =>
        perception.GetSensor<SensorHear>() is not { } hearing ? 0f
        : m_NoiseTag.IsAny ? hearing.HighestIntensity
        : hearing.GetIntensity(m_NoiseTag.Get(pair) ?? "");
}
