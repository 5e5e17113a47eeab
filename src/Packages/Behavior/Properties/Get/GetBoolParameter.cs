/*
 * Reads a parameter as a boolean; a held number is true unless it is 0.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("Parameter")]
[Description("Returns the boolean value from a Processor's Parameter")]
public sealed class GetBoolParameter : TGetParameter<bool>
{
    protected override bool Read(VariableValue? held) => ParameterReading.AsBool(held);
}
