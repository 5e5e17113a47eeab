/*
 * Steps from an object, Self by default, to its parent. An object without a parent gives null.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Parent")]
[Category("Objects/Parent")]
[Description("The object that another hangs under")]
[Icon(typeof(IconLayers), ThemeColor.Blue, typeof(ArrowUpOverlay))]
public sealed class GetParent : TGetOfObject<SceneObject>
{
    protected override SceneObject? Read(SceneObject found) => found.Transform.Parent?.SceneObject;
}
