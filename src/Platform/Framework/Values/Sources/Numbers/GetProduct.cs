/*
 * Multiplies the running result by each number; with no numbers it gives 0, not 1.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Product")]
[Category("Math/Product")]
[Description("Multiplies numbers")]
public sealed class GetProduct : TGetArithmetic
{
    protected override double Combine(double left, double right) => left * right;
}
