/*
 * Reads the din that HearManager works out for one perceiver. The base class finds the perceiver
 * first; a missing manager then gives 0.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("DinAt")]
[Title("Din Intensity At")]
[Category("Perception/Din Intensity At")]
[Description("The ambient noise intensity value for a specific Perception component")]
[Icon(typeof(IconStorm), ThemeColor.Red, typeof(ArrowRightOverlay))]
public sealed class GetDecimalDinIntensityAt : TGetOfPerception<double>
{
    public override string EditorText => $"{m_Perception} Din";

    protected override double Read(Perception perception, SelfTargetPair pair) =>
        HearManager.Instance?.DinFor(perception) ?? 0f;
}
