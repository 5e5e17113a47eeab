/*
 * Names the operators of NumberComparison, which indexes its symbols by these values, so both must
 * keep one order.
 */
namespace Zorvane.Runtime.Common;

public enum Comparison
{
    Equal,
    Different,
    Less,
    Greater,
    LessOrEqual,
    GreaterOrEqual,
}
