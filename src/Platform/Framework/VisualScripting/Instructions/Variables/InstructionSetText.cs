/*
 * Copies a string from source to target through TInstructionSet.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SetText")]
[Category("Variables/Set Text")]
[Description("Stores a text")]
public sealed class InstructionSetText : TInstructionSet<string>;
