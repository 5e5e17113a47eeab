/*
 * Names the gamepad's D-pad by a constant path; the inherited PreprocessInput passes its input on
 * unchanged.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("GamepadDPad")]
[Title("Gamepad D-pad")]
[Category("Gamepad/D-pad")]
[Keywords("Direction", "Ordinal", "Cross")]
[Image(typeof(IconDirectionPad), ThemeColor.Yellow)]
public sealed class ControlPathVector2GamepadDPad : ControlPathVector2
{
    public override string ControlPath => "<Gamepad>/dpad";
}
