/*
 * Copies a Color through the inherited Apply of TInstructionSet.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SetColor")]
[Category("Variables/Set Color")]
[Description("Stores a colour")]
public sealed class InstructionSetColor : TInstructionSet<Color>;
