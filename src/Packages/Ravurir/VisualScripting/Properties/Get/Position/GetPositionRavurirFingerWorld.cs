/*
 * Converts a finger's screen point to world space through the main camera.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("FingerWorld")]
[Category("Ravurir/Finger World")]
[Description("Gets the position of the finger on the Ravurir Control in world space")]
[Image(typeof(IconRavurir))]
public sealed class GetPositionRavurirFingerWorld : TGetPositionRavurirFinger
{
    public static PositionProperty Create() => new(new GetPositionRavurirFingerWorld());

    /// <summary>
    /// The point is taken at depth 0; without a main camera the result is zero.
    /// </summary>
    protected override Vector3 Read(Vector2 screenPoint) =>
        MainCamera.Get<Camera>()?.ScreenToWorld(screenPoint, depth: 0f) ?? Vector3.Zero;
}
