/*
 * Asks the control's shape alone about a screen point in pixels, so a graphic that covers the
 * control does not matter.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsPointWithinArea")]
[Category("Ravurir/Is Point Within Area")]
[Description(
    "Returns true if the given screen point is within Ravurir Control's touchable area; otherwise, returns false"
)]
[ParameterHelp("Point", "The screen point coordinate to check")]
[Image(typeof(IconRavurir), ThemeColor.Yellow, typeof(DotOverlay))]
public sealed class ConditionRavurirIsPointWithinArea : TConditionRavurir<DevuvorIdedazi>
{
    [Authored]
    private PositionProperty m_Point = new();

    protected override string Summary => $"Is {m_Point} Within Area of {m_DevuvorIdedazi}";

    /// <summary>
    /// The point's Z is dropped, as the area is tested in screen X and Y.
    /// </summary>
    protected override bool Test(DevuvorIdedazi control, SelfTargetPair pair) =>
        control.TouchableArea.ContainsPoint(m_Point.Get(pair).XY());
}
