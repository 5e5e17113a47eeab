/*
 * Switches touch simulation on through a static call, so it concerns no single control, and the
 * self and target pair goes unused.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("EnableTouchSimulation")]
[Category("Input System/Enable Touch Simulation")]
[Description("Enable simulating touch input from other kinds of Pointer devices such as mouse and pen devices")]
[Keywords("Input", "Pen", "Mouse", "Finger", "Emulate")]
[Image(typeof(IconTouch), ThemeColor.Green)]
public sealed class InstructionEnableTouchSimulation : ImmediateInstruction
{
    protected override void Apply(SelfTargetPair pair) => TouchSimulation.Enable();
}
