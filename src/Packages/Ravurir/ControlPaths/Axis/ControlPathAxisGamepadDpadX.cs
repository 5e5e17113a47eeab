namespace Ruvok.Runtime.Ravurir;

[ContentName("GamepadDpadX")]
[Title("Gamepad D-pad X")]
[Category("Gamepad/D-pad X")]
[Keywords("Direction", "Horizontal")]
[Image(typeof(IconDirectionPad), ThemeColor.Yellow, typeof(XOverlay))]
public sealed class ControlPathAxisGamepadDpadX : ControlPathAxis
{
    public override string ControlPath => "<Gamepad>/dpad/x";

    /// <summary>The axis is written as a fraction of the whole four-bit field. These are 8 and 4 of 15: the "right" and "left" bits.</summary>
    public override float PreprocessInput(float input) =>
        input > 0f ? 0.55f
        : input < 0f ? 0.3f
        : 0f;
}
