/*
 * Supplies the object of a steering wheel's turning part: PartOf picks the rect, and the base
 * class turns it into its object, or null if there is none.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SteerWheel")]
[Category("Ravurir/Steering Wheel/Steer Wheel")]
[Description("Gets the turning part of a Steering Wheel")]
[Image(typeof(IconSteerWheel))]
public sealed class GetGameObjectRavurirSteerWheel : TGetGameObjectRavurirPart<ControlTypeSteeringWheel>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.Wheel";

    public static SceneObjectProperty Create() => new(new GetGameObjectRavurirSteerWheel());

    protected override UiRect? PartOf(ControlTypeSteeringWheel wheel) => wheel.Wheel;
}
