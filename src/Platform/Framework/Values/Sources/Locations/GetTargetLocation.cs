/*
 * Behaves as its base does, with Target as the default object.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Target")]
[Category("Objects/Target Location")]
public sealed class GetTargetLocation() : GetLocationOf(SceneObjectProperty.Target());
