/*
 * Passes if KeyboardDevice.Hardware is set at the moment of the check; neither the pair nor the
 * state of any key plays a part.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("HasKeyboard")]
[Title("Has Keyboard")]
[Category("Input/Has Keyboard")]
[Description("Returns true if a real keyboard is attached; the keys that on-screen controls feed do not count")]
[Keywords("Keys", "Desktop", "Device")]
[Icon(typeof(IconKeyCap), ThemeColor.Yellow)]
public sealed class ConditionInputHasKeyboard : Condition
{
    protected override string Summary => "a keyboard is attached";

    protected override bool Test(SelfTargetPair pair) => KeyboardDevice.Hardware is not null;
}
