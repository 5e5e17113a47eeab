/*
 * Copies a reference to a SceneObject, not the object itself.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SetObject")]
[Category("Variables/Set Object")]
[Description("Stores a scene object")]
public sealed class InstructionSetObject : TInstructionSet<SceneObject>;
