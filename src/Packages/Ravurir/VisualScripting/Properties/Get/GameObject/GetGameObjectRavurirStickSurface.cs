/*
 * Supplies the object of a stick's surface; PartOf only chooses the rect, and the base class
 * handles a null rect and fetches the object.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("StickSurface")]
[Category("Ravurir/Analog Stick/Stick Surface")]
[Description("Gets the surface of a stick")]
[Image(typeof(IconJoystick))]
public sealed class GetGameObjectRavurirStickSurface : TGetGameObjectRavurirPart<IStickType>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.Suface";

    public static SceneObjectProperty Create() => new(new GetGameObjectRavurirStickSurface());

    protected override UiRect? PartOf(IStickType stick) => stick.Surface;
}
