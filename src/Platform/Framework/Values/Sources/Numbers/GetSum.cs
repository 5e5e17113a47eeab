/*
 * Adds each number to the running result; no numbers give 0.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Sum")]
[Category("Math/Sum")]
[Description("Adds up numbers")]
public sealed class GetSum : TGetArithmetic
{
    protected override double Combine(double left, double right) => left + right;
}
