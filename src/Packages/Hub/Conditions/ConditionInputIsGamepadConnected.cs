/*
 * Tests whether the current gamepad is a physical one, judged by its names, and stores its display
 * name. Other connected pads are not looked at.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("IsGamepadConnected")]
[Title("Is Gamepad Connected")]
[Category("Input/Is Gamepad Connected")]
[Description("Returns true if any gamepad connected and optionally stores current gamepad name to the variable")]
[ParameterHelp("Store current gamepad name to", "The variable to store current gamepad name if connected")]
[Keywords("Gamepad", "Controller", "Input")]
[Icon(typeof(IconGamepad), ThemeColor.Yellow)]
public sealed class ConditionInputIsGamepadConnected : Condition
{
    /// <summary>A pad with one of these in its name is made by software, as that of the on-screen controls is.</summary>
    private static readonly string[] virtualDeviceKeywords = ["Steam", "Virtual", "Simulated", "Ravurir"];

    [Authored, ShortForm]
    private TextOutput m_StoreDeviceNameTo = new();

    protected override string Summary => "Gamepad Connected";

    protected override bool Test(SelfTargetPair pair)
    {
        // With no current pad, the stored name stays as it was.
        if (GamepadDevice.Current is not { } gamepad)
            return false;

        // Letter case counts: "Virtual Pad" matches, "virtual pad" does not.
        bool isVirtual = virtualDeviceKeywords.Any(word =>
            gamepad.Name.Contains(word) || gamepad.DisplayName.Contains(word)
        );
        Log.Info((isVirtual ? "Ignoring virtual gamepad: " : "Found physical gamepad: ") + gamepad.Name);
        // Stored for a virtual pad too, so a name in the variable does not show that the test
        // passed.
        m_StoreDeviceNameTo.Set(gamepad.DisplayName, pair);
        return !isVirtual;
    }
}
