/*
 * Writes a colour parameter; reading back another kind gives the default colour.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("Parameter")]
[Description("Sets the color value of a Processor's Parameter")]
public sealed class SetColorParameter : TSetParameter<Color>;
