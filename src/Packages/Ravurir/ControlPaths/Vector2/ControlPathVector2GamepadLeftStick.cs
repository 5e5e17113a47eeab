/*
 * Names the gamepad's left stick by a constant path, so there is nothing to author and input
 * passes through unchanged.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("GamepadLeftStick")]
[Title("Gamepad Left Stick")]
[Category("Gamepad/Left Stick")]
[Keywords("Move", "Joystick", "Primary", "Analog")]
[Image(typeof(IconJoystick), ThemeColor.Yellow, typeof(ArrowLeftOverlay))]
public sealed class ControlPathVector2GamepadLeftStick : ControlPathVector2
{
    public override string ControlPath => "<Gamepad>/leftStick";
}
