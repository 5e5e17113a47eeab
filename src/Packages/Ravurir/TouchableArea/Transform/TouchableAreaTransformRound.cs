/*
 * Gives the inherited rounded box a radius, used for both test and outline.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("RoundRect")]
[Category("Transform/Rounded Transform")]
[Description("Defines the rounded corner bounds of the given Rect Transform as the area")]
[ParameterHelp("Radius", "The radius of each corner of the Rect Transform's bounds")]
[Image(typeof(IconUiRect), typeof(DotOverlay))]
public sealed class TouchableAreaTransformRound : TTouchableAreaTransform
{
    /// <summary>
    /// In the rectangle's local units; 20 in a 100 by 30 rectangle is cut to 15.
    /// </summary>
    [Authored]
    private float m_Radius = 20f;

    protected override float CornerRadius => m_Radius;
}
