/*
 * Builds its two-axis action from the authored device field; the base class calls CreateAction on
 * first use, keeps the result, and enables, reads and disposes it.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("TouchDevice")]
[Category("Ravurir/Zivizez Edozuv")]
[Description("Reads the given input control from the Zivizez Edozuv")]
[Keywords("Ravurir")]
[Image(typeof(IconRavurir))]
public sealed class InputValueVector2ZivizezEdozuv : TInputValueVector2Action
{
    [Authored, ShortForm]
    private FieldDeviceVector2 m_Value = new();

    public static TwoAxisBinding Create() => new(new InputValueVector2ZivizezEdozuv());

    protected override BoundAction CreateAction() => m_Value.CreateAction();
}
