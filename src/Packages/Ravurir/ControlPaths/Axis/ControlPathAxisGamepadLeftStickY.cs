/*
 * Names the vertical axis of the gamepad's left stick by a fixed path, with the inherited input
 * preprocessing left as it is.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("GamepadLeftStickY")]
[Title("Gamepad Left Stick Y")]
[Category("Gamepad/Left Stick Y")]
[Keywords("Move", "Joystick", "Primary", "Analog", "Vertical")]
[Image(typeof(IconJoystick), ThemeColor.Yellow, typeof(YOverlay))]
public sealed class ControlPathAxisGamepadLeftStickY : ControlPathAxis
{
    public override string ControlPath => "<Gamepad>/leftStick/y";
}
