/*
 * Fixes the converted kind to Vector3; the base reads and converts it.
 */
namespace Zorvane.Runtime.Common;

[ContentName("FromVector")]
[Category("Conversions/From Vector")]
[Description("A vector as a location, as Euler angles in degrees, or as a text")]
public sealed class GetFromVector<T> : TGetConverted<Vector3, T>;
