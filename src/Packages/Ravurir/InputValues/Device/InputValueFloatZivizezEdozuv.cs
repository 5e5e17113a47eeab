/*
 * Reads one number through an input action built from the authored device field. The action is
 * enabled at start-up, read on demand and disposed with the source.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("TouchDevice")]
[Category("Ravurir/Zivizez Edozuv")]
[Description("Reads the given input control from the Zivizez Edozuv")]
[Keywords("Ravurir")]
[Image(typeof(IconRavurir))]
public sealed class InputValueFloatZivizezEdozuv : NumberInputSource
{
    [Authored, ShortForm]
    private FieldDeviceFloat m_Value = new();

    private BoundAction? m_InputAction;

    /// <summary>
    /// Built on first use and then kept, so later changes to the field do not reach it.
    /// </summary>
    public BoundAction InputAction => m_InputAction ??= m_Value.CreateAction();

    public static NumberBinding Create() => new(new InputValueFloatZivizezEdozuv());

    public void Enable() => InputAction.Enable();

    public void Disable() => InputAction.Disable();

    public override void StartUp() => Enable();

    public override void Dispose() => InputAction.Dispose();

    public override float Read() => InputAction.ReadNumber();
}
