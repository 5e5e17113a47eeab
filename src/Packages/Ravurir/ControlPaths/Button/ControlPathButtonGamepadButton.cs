/*
 * Names one authored gamepad button as a control path. The button's code is turned into a control
 * name, which is then joined to the gamepad prefix.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("GamepadButton")]
[Title("Gamepad Button")]
[Category("Gamepad/Button")]
[Image(typeof(IconGamepad), ThemeColor.Yellow)]
public sealed class ControlPathButtonGamepadButton(GamepadButtonCode button) : ControlPathButton
{
    [Authored, ShortForm]
    private GamepadButtonCode m_Button = button;

    private CachedPath m_Path = new("<Gamepad>/");

    /// <summary>
    /// Starts with the south button when none is given.
    /// </summary>
    public ControlPathButtonGamepadButton()
        : this(GamepadButtonCode.South) { }

    /// <summary>
    /// Throws ArgumentOutOfRangeException when the stored code has no name, so a bad value fails
    /// here instead of giving a path without a control.
    /// </summary>
    public override string ControlPath => m_Path.For(GetButtonName(m_Button));

    /// <summary>The triggers also go by the two numbers that follow the last button.</summary>
    public static string GetButtonName(GamepadButtonCode button) =>
        button switch
        {
            GamepadButtonCode.Select + 1 => GamepadDevice.NameOf(GamepadButtonCode.LeftTrigger),
            GamepadButtonCode.Select + 2 => GamepadDevice.NameOf(GamepadButtonCode.RightTrigger),
            _ => GamepadDevice.NameOf(button) is { Length: > 0 } name ? name : throw Unnamed((int)button),
        };
}
