/*
 * Fixes the converted kind to string; the base reads and converts.
 */
namespace Zorvane.Runtime.Common;

[ContentName("FromText")]
[Category("Conversions/From Text")]
[Description("The number or flag that a text spells")]
public sealed class GetFromText<T> : TGetConverted<string, T>;
