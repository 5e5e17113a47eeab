/*
 * Reads a Vector3 parameter as a direction, without normalising it.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("DirectionParameter")]
[Description("Returns the Vector3 value from a Processor's Parameter")]
public sealed class GetDirectionParameter : TGetParameter<Vector3>;
