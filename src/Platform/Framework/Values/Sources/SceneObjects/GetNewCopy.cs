/*
 * Copies a template as a side effect of reading: two reads make two objects. Without a template it
 * makes nothing and gives null.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Instantiate")]
[Category("Objects/Instantiate")]
[Description("Makes a new copy of a template on every read")]
[Icon(typeof(IconCopy), ThemeColor.Blue)]
public sealed class GetNewCopy : ValueSource<SceneObject>
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Template = new();

    public override string EditorText => $"new {m_Template}";

    public override SceneObject? Get(SelfTargetPair pair) => m_Template.Get(pair)?.Copy(null);
}
