/*
 * Gives the base box a corner radius, which its hit test and its gizmo both take, so the drawn
 * outline matches the touchable area.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("RoundBox")]
[Category("Primitive/Rounded Box")]
[Description("Defines a rounded corner box with the given size, offset and radius as the area")]
[ParameterHelp("Radius", "The radius of each corner of the box area")]
[Image(typeof(IconFrame), typeof(DotOverlay))]
public sealed class TouchableAreaPrimitiveRoundBox : TTouchableAreaBox
{
    [Authored]
    private float m_Radius = 20f;

    protected override float CornerRadius => m_Radius;
}
