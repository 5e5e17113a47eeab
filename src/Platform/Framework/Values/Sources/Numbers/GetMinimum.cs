/*
 * Keeps the smaller number at each step; 5 and 2 give 2, not 0.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Minimum")]
[Category("Math/Minimum")]
[Description("The smallest of some numbers")]
public sealed class GetMinimum : TGetArithmetic
{
    protected override double Combine(double left, double right) => Math.Min(left, right);
}
