/*
 * Numbers are copied as double through the inherited TInstructionSet step.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SetNumber")]
[Category("Variables/Set Number")]
[Description("Stores a number")]
public sealed class InstructionSetNumber : TInstructionSet<double>;
