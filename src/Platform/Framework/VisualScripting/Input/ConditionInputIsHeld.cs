/*
 * Asks the control paths for their state at the moment of the check, so it passes all through a
 * hold; to react to the press alone, use EventOnInput.
 */
namespace Zorvane.Runtime.VisualScripting;

[Title("Is Input Held")]
[Category("Input/Is Input Held")]
[Description("Returns true while any of the given keys or buttons is down")]
[Keywords("Key", "Button", "Pressed", "Keyboard", "Mouse", "Gamepad")]
[Icon(typeof(IconKeyCap), ThemeColor.Yellow)]
public sealed class ConditionInputIsHeld : Condition
{
    [Authored, ShortForm]
    private ControlPaths<float> m_Paths = new();

    protected override string Summary => $"{m_Paths} is held";

    protected override bool Test(SelfTargetPair pair) => m_Paths.IsPressed;
}
