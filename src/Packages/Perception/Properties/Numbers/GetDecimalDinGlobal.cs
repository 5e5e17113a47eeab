/*
 * Reads the global din from HearManager, or 0 when it has no instance, so silence and a missing
 * manager look alike.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("GlobalDin")]
[Title("Din Global")]
[Category("Perception/Din Global")]
[Description("The global ambient noise intensity")]
[Icon(typeof(IconStorm), ThemeColor.Red)]
public sealed class GetDecimalDinGlobal : ValueSource<double>
{
    public override string EditorText => "Global Din";

    public override double Get(SelfTargetPair pair) => HearManager.Instance?.GlobalDin ?? 0f;
}
