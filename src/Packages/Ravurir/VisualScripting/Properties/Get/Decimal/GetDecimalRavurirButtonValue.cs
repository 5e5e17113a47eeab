/*
 * Exposes a button's Value as a number for whichever control type implements IButtonType, so the
 * value is the button's, unaltered here.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("ButtonValue")]
[Category("Ravurir/Push Button/Button Value")]
[Description("Gets the current value (0 or 1) of a Push Button")]
[Image(typeof(IconPushButton))]
public sealed class GetDecimalRavurirButtonValue : TGetRavurir<IButtonType, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.ButtonValue";

    protected override double Read(IButtonType button) => button.Value;
}
