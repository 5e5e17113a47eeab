/*
 * Writes a boolean parameter; on reading back, a held number is true unless it is 0.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("Parameter")]
[Description("Sets the boolean value of a Processor's Parameter")]
public sealed class SetBoolParameter : TSetParameter<bool>
{
    protected override bool Read(VariableValue? held) => ParameterReading.AsBool(held);
}
