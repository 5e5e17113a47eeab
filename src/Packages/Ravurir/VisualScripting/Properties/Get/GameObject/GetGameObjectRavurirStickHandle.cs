/*
 * Supplies the object of a stick's handle through PartOf, while previews show the whole control
 * because the base class seals Preview that way.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("StickHandle")]
[Category("Ravurir/Analog Stick/Stick Handle")]
[Description("Gets the handle of a stick")]
[Image(typeof(IconJoystick))]
public sealed class GetGameObjectRavurirStickHandle : TGetGameObjectRavurirPart<IStickType>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.Handle";

    public static SceneObjectProperty Create() => new(new GetGameObjectRavurirStickHandle());

    protected override UiRect? PartOf(IStickType stick) => stick.Handle;
}
