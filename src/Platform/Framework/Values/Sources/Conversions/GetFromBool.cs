/*
 * Fixes the converted kind to bool; the base reads and converts.
 */
namespace Zorvane.Runtime.Common;

[ContentName("FromBool")]
[Category("Conversions/From True or False")]
[Description("A flag as the number 1 or 0, or as a text")]
public sealed class GetFromBool<T> : TGetConverted<bool, T>;
