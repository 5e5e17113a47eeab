/*
 * Passes the target to the base as the object read.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Target")]
[Category("Objects/Target Position")]
public sealed class GetTargetPosition() : GetPositionOf(SceneObjectProperty.Target());
