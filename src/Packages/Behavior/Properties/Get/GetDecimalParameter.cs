/*
 * Reads a parameter as a double; a value of another kind, even a boolean, gives 0.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("Parameter")]
[Description("Returns the numeric value from a Processor's Parameter")]
public sealed class GetDecimalParameter : TGetParameter<double>
{
    public static NumberProperty Create() => new(new GetDecimalParameter());
}
