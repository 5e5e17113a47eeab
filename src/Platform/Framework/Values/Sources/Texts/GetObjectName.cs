/*
 * Reads one object's name, Self's by default; without an object the text is neutral.
 */
namespace Zorvane.Runtime.Common;

[ContentName("NameOf")]
[Category("Objects/Name")]
[Description("The name of an object")]
[Icon(typeof(IconLabel), ThemeColor.Blue)]
public sealed class GetObjectName : TGetOfObject<string>
{
    protected override string Read(SceneObject found) => found.Name;
}
