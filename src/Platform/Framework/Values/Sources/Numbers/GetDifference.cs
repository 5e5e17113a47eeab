/*
 * Subtracts each later number from the running result: 10, 3, 2 gives 5.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Difference")]
[Category("Math/Difference")]
[Description("The first number less the others")]
public sealed class GetDifference : TGetArithmetic
{
    protected override double Combine(double left, double right) => left - right;
}
