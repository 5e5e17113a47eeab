/*
 * One Vector3 step serves both positions and directions, through TInstructionSet.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SetVector")]
[Category("Variables/Set Vector")]
[Description("Stores a position or a direction")]
public sealed class InstructionSetVector : TInstructionSet<Vector3>;
