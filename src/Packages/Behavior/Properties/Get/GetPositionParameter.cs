/*
 * Reads a Vector3 parameter as a position; another kind gives the zero vector.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("Parameter")]
[Description("Returns the Vector3 value from a Processor's Parameter")]
public sealed class GetPositionParameter : TGetParameter<Vector3>;
