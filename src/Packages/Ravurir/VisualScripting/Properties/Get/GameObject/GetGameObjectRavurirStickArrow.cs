/*
 * Supplies the object of a stick's arrow; PartOf may return null for a stick without one, and the
 * base class then yields null.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("StickArrow")]
[Category("Ravurir/Analog Stick/Stick Arrow")]
[Description("Gets the arrow of a stick")]
[Image(typeof(IconJoystick))]
public sealed class GetGameObjectRavurirStickArrow : TGetGameObjectRavurirPart<IStickType>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.Arrow";

    public static SceneObjectProperty Create() => new(new GetGameObjectRavurirStickArrow());

    protected override UiRect? PartOf(IStickType stick) => stick.Arrow;
}
