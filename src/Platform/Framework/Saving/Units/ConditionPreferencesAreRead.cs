/*
 * Takes Preferences.IsRead afresh at each test, whatever the target pair and the state of
 * SaveSystem, so a graph that got false has to test again later.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("PreferencesAreRead")]
[Category("Saving/Preferences Are Read")]
[Description(
    "Returns true unless the device refused to give the preferences, as when another program holds the file; until then every key reads as its default, and they are read again later"
)]
[Keywords("DevicePrefs", "Locked", "Asked")]
[Icon(typeof(IconDisk), ThemeColor.Blue, typeof(TickOverlay))]
public sealed class ConditionPreferencesAreRead : Condition
{
    protected override bool Test(SelfTargetPair pair) => Preferences.IsRead;
}
