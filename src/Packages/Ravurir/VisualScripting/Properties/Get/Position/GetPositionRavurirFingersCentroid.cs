/*
 * Places the touchable area's fingersCentroid in the screen plane with Z at 0. The area supplies
 * the average, so no finger index is needed, unlike the single finger getters.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("FingersCentroid")]
[Category("Ravurir/Fingers Centroid")]
[Description("Gets the center position of the fingers on the Ravurir Control in screen space")]
[Image(typeof(IconRavurir), typeof(DotOverlay))]
public sealed class GetPositionRavurirFingersCentroid : TGetRavurir<DevuvorIdedazi, Vector3>
{
    public override string EditorText => $"{m_DevuvorIdedazi} Fingers Centroid";

    public static PositionProperty Create() => new(new GetPositionRavurirFingersCentroid());

    protected override Vector3 Read(DevuvorIdedazi control) => control.TouchableArea.fingersCentroid.OnScreen();
}
