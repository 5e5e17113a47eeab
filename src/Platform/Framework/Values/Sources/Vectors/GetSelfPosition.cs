/*
 * Takes self as its object through the base's parameterless constructor.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Self")]
[Category("Objects/Self Position")]
public sealed class GetSelfPosition : GetPositionOf;
