/*
 * Divides step by step: 12, 3, 2 gives 2, and 12, 0, 3 gives 0.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Quotient")]
[Category("Math/Quotient")]
[Description("The first number divided by the others; dividing by 0 gives 0")]
public sealed class GetQuotient : TGetArithmetic
{
    protected override double Combine(double left, double right) => right == 0 ? 0 : left / right;
}
