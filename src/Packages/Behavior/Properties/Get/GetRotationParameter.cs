/*
 * Reads a Vector3 parameter as Euler angles and returns the quaternion; without a vector the
 * angles are zero.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("Parameter")]
[Description("Returns the Euler rotation Vector3 value from a Processor's Parameter")]
public sealed class GetRotationParameter : TGetParameter<Quaternion>
{
    protected override Quaternion Read(VariableValue? held) => Rotations.Euler(ParameterReading.As<Vector3>(held));
}
