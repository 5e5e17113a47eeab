/*
 * Reads a colour parameter; a value of another kind gives the default colour.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("Parameter")]
[Description("Returns the Color value from a Processor's Parameter")]
public sealed class GetColorParameter : TGetParameter<Color>;
