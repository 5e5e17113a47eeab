/*
 * Asks a perceiver's hearing sensor where it last heard a noise of the authored tag, which is
 * resolved anew on each call.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("LastNoise")]
[Title("Last Noise Position")]
[Category("Perception/Last Noise Position")]
[Description("Returns the position where a Perception heard last a Noise identified by a tag")]
[Icon(typeof(IconNoise), ThemeColor.Yellow, typeof(DotOverlay))]
public sealed class GetPositionLastNoise : TGetOfPerception<Vector3>
{
    [Authored]
    private TextProperty m_NoiseTag = StimulusTags.Noise();

    public override string EditorText => $"{m_Perception} Head {m_NoiseTag}";

    public static PositionProperty Create() => new(new GetPositionLastNoise());

    /// <summary>
    /// Without a hearing sensor the result is Vector3.Zero, which a caller can't tell from the
    /// origin.
    /// </summary>
    protected override Vector3 Read(Perception perception, SelfTargetPair pair) =>
        perception.GetSensor<SensorHear>()?.GetPositionLastHeard(m_NoiseTag.Get(pair)) ?? Vector3.Zero;
}
