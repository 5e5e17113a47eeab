/*
 * Switches touch simulation off through a static call, so it concerns no single control, and the
 * self and target pair goes unused.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("DisableTouchSimulation")]
[Category("Input System/Disable Touch Simulation")]
[Description("Disable simulating touch input from other kinds of Pointer devices such as mouse and pen devices")]
[Keywords("Input", "Pen", "Mouse", "Finger", "Emulate")]
[Image(typeof(IconTouch), ThemeColor.Red)]
public sealed class InstructionDisableTouchSimulation : ImmediateInstruction
{
    protected override void Apply(SelfTargetPair pair) => TouchSimulation.Disable();
}
