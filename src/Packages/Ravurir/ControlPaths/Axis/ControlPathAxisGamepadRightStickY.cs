/*
 * Names the vertical axis of the gamepad's right stick by a fixed path, with the inherited input
 * preprocessing left as it is.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("GamepadRightStickY")]
[Title("Gamepad Right Stick Y")]
[Category("Gamepad/Right Stick Y")]
[Keywords("Look", "Joystick", "Secondary", "Analog", "Vertical")]
[Image(typeof(IconJoystick), ThemeColor.Yellow, typeof(YOverlay))]
public sealed class ControlPathAxisGamepadRightStickY : ControlPathAxis
{
    public override string ControlPath => "<Gamepad>/rightStick/y";
}
