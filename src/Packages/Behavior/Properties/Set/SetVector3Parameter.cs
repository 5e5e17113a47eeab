/*
 * Writes a Vector3 parameter; reading back another kind gives the zero vector.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("Parameter")]
[Description("Sets the Vector3 value of a Processor's Parameter")]
public sealed class SetVector3Parameter : TSetParameter<Vector3>;
