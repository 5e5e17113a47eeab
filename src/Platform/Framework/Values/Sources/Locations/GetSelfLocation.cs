/*
 * Behaves as its base does, with Self as the default object.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Self")]
[Category("Objects/Self Location")]
public sealed class GetSelfLocation : GetLocationOf;
