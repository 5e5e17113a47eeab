/*
 * Writes a text parameter; reading back, it turns other kinds into text and an empty value into
 * null.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("Parameter")]
[Description("Sets the String value of a Processor's Parameter")]
public sealed class SetStringParameter : TSetParameter<string>
{
    protected override string? Read(VariableValue? held) => ParameterReading.AsText(held);
}
