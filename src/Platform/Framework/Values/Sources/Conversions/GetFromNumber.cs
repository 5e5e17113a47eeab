/*
 * Fixes the converted kind to double; the base reads and converts it.
 */
namespace Zorvane.Runtime.Common;

[ContentName("FromNumber")]
[Category("Conversions/From Number")]
[Description("A number as a flag that is true unless it is 0, or as a text")]
public sealed class GetFromNumber<T> : TGetConverted<double, T>;
