/*
 * Names the horizontal axis of the gamepad's right stick by a fixed path, with the inherited input
 * preprocessing left as it is.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("GamepadRightStickX")]
[Title("Gamepad Right Stick X")]
[Category("Gamepad/Right Stick X")]
[Keywords("Look", "Joystick", "Secondary", "Analog", "Horizontal")]
[Image(typeof(IconJoystick), ThemeColor.Yellow, typeof(XOverlay))]
public sealed class ControlPathAxisGamepadRightStickX : ControlPathAxis
{
    public override string ControlPath => "<Gamepad>/rightStick/x";
}
