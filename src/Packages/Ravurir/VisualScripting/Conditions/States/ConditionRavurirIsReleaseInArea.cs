/*
 * Reads the verdict stored when a finger last ended, which stays until the next end. It is false
 * before the first one and after an invalid touch.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsReleaseInArea")]
[Category("Ravurir/Is Released Within Area")]
[Description(
    "Returns true if a Ravurir Control's last released finger is within its touchable area; otherwise, returns false"
)]
[Image(typeof(IconRavurir), ThemeColor.Red, typeof(ArrowUpOverlay))]
public sealed class ConditionRavurirIsReleaseInArea : TConditionRavurir<DevuvorIdedazi>
{
    protected override string Summary => $"Is {m_DevuvorIdedazi} Released in Area";

    protected override bool Test(DevuvorIdedazi control, SelfTargetPair pair) =>
        control.TouchableArea.isLastReleaseIsInArea;
}
