/*
 * Copies one preference, read as an integer or as text, into a named variable of a local variables
 * component.
 */
namespace Zorvane.Runtime.Common;

[ContentName("LoadPreference")]
[Title("Load DevicePrefs")]
[Category("Settings/Load DevicePrefs")]
[Description("Load data from DevicePrefs")]
[ParameterHelp(
    "Load Custom Variable From DevicePrefs",
    "Now you can loads saved custom string or integer from DevicePrefs"
)]
[Keywords("Load", "Settings", "DevicePrefs")]
[Icon(typeof(IconGear), ThemeColor.Blue, typeof(ArrowUpOverlay))]
public sealed class InstructionLoadDevicePrefs : ImmediateInstruction
{
    [Authored]
    private LocalNameVariables? myLocalNameVariable;

    [Authored]
    private string devicePrefsName = "";

    [Authored]
    private string variable = "";

    [Authored]
    private bool isInteger;

    public override string Title => "Load Data From DevicePrefs";

    protected override void Apply(SelfTargetPair pair)
    {
        // Without the component this is null, and the calls below are skipped along with their
        // arguments, so the preference is not even read.
        VariableSet? variables = myLocalNameVariable.OrNull()?.Variables;
        // The integer is widened to a double and set as such; the text is set as a string.
        if (isInteger)
            variables?.Set<double>(variable, Preferences.GetInteger(devicePrefsName));
        else
            variables?.Set(variable, Preferences.GetText(devicePrefsName));
    }
}
