/*
 * Treats one direction of the gamepad's right stick as a button, by joining the direction's name
 * to the stick's prefix.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("GamepadRightStick")]
[Title("Gamepad Right Stick")]
[Category("Gamepad/Right Stick")]
[Image(typeof(IconJoystick), ThemeColor.Yellow, typeof(ArrowRightOverlay))]
public sealed class ControlPathButtonGamepadRightStick : ControlPathButton
{
    /// <summary>
    /// The order must match the names in GetButtonName: Right is 3 and picks "right", while 4 would
    /// throw.
    /// </summary>
    public enum Stick : byte
    {
        Up,
        Down,
        Left,
        Right,
    }

    [Authored, ShortForm]
    private Stick m_RightStick;

    private CachedPath m_Path = new("<Gamepad>/rightStick/");

    public override string ControlPath => m_Path.For(GetButtonName(m_RightStick));

    public static string GetButtonName(Stick direction) => NameAt((int)direction, ["up", "down", "left", "right"]);
}
