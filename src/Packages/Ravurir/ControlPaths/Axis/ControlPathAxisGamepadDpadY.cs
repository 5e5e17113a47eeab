namespace Ruvok.Runtime.Ravurir;

[ContentName("GamepadDpadY")]
[Title("Gamepad D-pad Y")]
[Category("Gamepad/D-pad Y")]
[Keywords("Direction", "Vertical")]
[Image(typeof(IconDirectionPad), ThemeColor.Yellow, typeof(YOverlay))]
public sealed class ControlPathAxisGamepadDpadY : ControlPathAxis
{
    public override string ControlPath => "<Gamepad>/dpad/y";

    /// <summary>The axis is written as a fraction of the whole four-bit field. These are 1 and 2 of 15: the "up" and "down" bits.</summary>
    public override float PreprocessInput(float input) =>
        input > 0f ? 0.1f
        : input < 0f ? 0.15f
        : 0f;
}
