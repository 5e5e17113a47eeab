/*
 * Reads a parameter as text; a held number is written out, an empty value gives null.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("Parameter")]
[Description("Returns the String value from a Processor's Parameter")]
public sealed class GetStringParameter : TGetParameter<string>
{
    protected override string? Read(VariableValue? held) => ParameterReading.AsText(held);
}
