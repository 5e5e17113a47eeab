/*
 * Reads a name and searches for its object. Nothing is kept between reads, so each one searches
 * again and can find another object.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Find")]
[Category("Objects/Find by Name")]
[Description("Searches the scene for an active object; for templates, which cannot refer to one")]
[Icon(typeof(IconBlock), ThemeColor.Blue)]
public sealed class GetNamedObject : ValueSource<SceneObject>
{
    [Authored, ShortForm]
    private TextProperty m_Name = new();

    public override string EditorText => m_Name.ToString();

    public override SceneObject? Get(SelfTargetPair pair) => Scenes.Find(m_Name.Get(pair));
}
