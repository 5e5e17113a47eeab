/*
 * Passes while touch simulation is switched on, read at each test; it does not check for a
 * touchscreen device itself.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsTouchSimulation")]
[Category("Input System/Is Touch Simulation")]
[Description("Returns true if the touch simulation is active; Otherwise, returns false")]
[Keywords("Mobile", "Device", "Finger", "Emulate", "Simulate")]
[Image(typeof(IconFinger), ThemeColor.Green)]
public sealed class ConditionCommonIsTouchSimulation : Condition
{
    protected override bool Test(SelfTargetPair pair) => TouchSimulation.IsEnabled;
}
