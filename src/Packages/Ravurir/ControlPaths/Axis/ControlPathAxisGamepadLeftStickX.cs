/*
 * Names the horizontal axis of the gamepad's left stick by a fixed path, and keeps the inherited
 * input preprocessing, unlike the D-pad axes.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("GamepadLeftStickX")]
[Title("Gamepad Left Stick X")]
[Category("Gamepad/Left Stick X")]
[Keywords("Move", "Joystick", "Primary", "Analog", "Horizontal")]
[Image(typeof(IconJoystick), ThemeColor.Yellow, typeof(XOverlay))]
public sealed class ControlPathAxisGamepadLeftStickX : ControlPathAxis
{
    public override string ControlPath => "<Gamepad>/leftStick/x";
}
