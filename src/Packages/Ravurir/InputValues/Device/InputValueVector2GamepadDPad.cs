/*
 * Supplies the D-pad path of the gamepad layout; the base class creates the action once, enables
 * it at start-up and reads both axes from it.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("GamepadDPad")]
[Category("Gamepad/Gamepad D-Pad")]
[Description("Reads the D-Pad keys of the Gamepad")]
[Keywords("Direction", "Cardinal", "Button", "Key")]
[Image(typeof(IconDirectionPad), ThemeColor.Yellow)]
public sealed class InputValueVector2GamepadDPad : TInputValueVector2Action
{
    public static TwoAxisBinding Create() => new(new InputValueVector2GamepadDPad());

    protected override BoundAction CreateAction() => new("D-Pad", "<Gamepad>/dpad");
}
