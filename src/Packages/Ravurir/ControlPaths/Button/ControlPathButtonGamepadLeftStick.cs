/*
 * Treats one direction of the gamepad's left stick as a button, by joining the direction's name to
 * the stick's prefix.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("GamepadLeftStick")]
[Title("Gamepad Left Stick")]
[Category("Gamepad/Left Stick")]
[Image(typeof(IconJoystick), ThemeColor.Yellow, typeof(ArrowLeftOverlay))]
public sealed class ControlPathButtonGamepadLeftStick : ControlPathButton
{
    /// <summary>
    /// The order must match the names in GetButtonName: Left is 2 and picks "left", while 4 would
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
    private Stick m_LeftStick;

    private CachedPath m_Path = new("<Gamepad>/leftStick/");

    public override string ControlPath => m_Path.For(GetButtonName(m_LeftStick));

    public static string GetButtonName(Stick direction) => NameAt((int)direction, ["up", "down", "left", "right"]);
}
