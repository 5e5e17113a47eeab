/*
 * Only requests the end from the engine loop; lists poll for the exit themselves before each next
 * instruction.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Quit")]
[Category("Application/Quit")]
[Description("Ends the game")]
[Icon(typeof(IconPower), ThemeColor.Red)]
public sealed class InstructionQuit : ImmediateInstruction
{
    protected override void Apply(SelfTargetPair pair) => EngineLoop.RequestQuit();
}
