/*
 * Passes while there is a current touchscreen device; it is looked up at each test and the pair is
 * not used.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("HasTouchscreen")]
[Category("Input System/Has Touchscreen")]
[Description("Returns true if a Touchscreen device is found; Otherwise, returns false")]
[Keywords("Mobile", "Device", "Finger")]
[Image(typeof(IconFinger), ThemeColor.Green)]
public sealed class ConditionCommonHasTouchscreen : Condition
{
    protected override bool Test(SelfTargetPair pair) => TouchscreenDevice.Current != null;
}
