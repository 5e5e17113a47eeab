/*
 * Writes a number parameter as a double; reading back another kind gives 0.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("Parameter")]
[Description("Sets the numeric value of a Processor's Parameter")]
public sealed class SetNumberParameter : TSetParameter<double>;
