/*
 * Keeps the larger number at each step; -5 and -2 give -2, not 0.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Maximum")]
[Category("Math/Maximum")]
[Description("The largest of some numbers")]
public sealed class GetMaximum : TGetArithmetic
{
    protected override double Combine(double left, double right) => Math.Max(left, right);
}
