/*
 * Names the gamepad's right stick by a constant path, so there is nothing to author and input
 * passes through unchanged.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("GamepadRightStick")]
[Title("Gamepad Right Stick")]
[Category("Gamepad/Right Stick")]
[Keywords("Look", "Joystick", "Secondary", "Analog")]
[Image(typeof(IconJoystick), ThemeColor.Yellow, typeof(ArrowRightOverlay))]
public sealed class ControlPathVector2GamepadRightStick : ControlPathVector2
{
    public override string ControlPath => "<Gamepad>/rightStick";
}
