/*
 * Takes remainders from left to right; the sign follows the left number, so -7, 3 gives -1.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Remainder")]
[Category("Math/Remainder")]
[Description("What a division leaves over; dividing by 0 leaves 0")]
public sealed class GetRemainder : TGetArithmetic
{
    protected override double Combine(double left, double right) => right == 0 ? 0 : left % right;
}
