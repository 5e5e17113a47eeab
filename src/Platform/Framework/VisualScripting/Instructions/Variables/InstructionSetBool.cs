/*
 * Closes the shared copying step of TInstructionSet over bool.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SetBool")]
[Category("Variables/Set Bool")]
[Description("Stores a flag")]
public sealed class InstructionSetBool : TInstructionSet<bool>;
