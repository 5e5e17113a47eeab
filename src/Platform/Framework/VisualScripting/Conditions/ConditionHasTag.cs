/*
 * Compares the found object's tag with a text read for the pair; with no object, the base fails
 * before that text is read.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("HasTag")]
[Category("Objects/Has Tag")]
[Description("Passes when an object carries a tag")]
[Icon(typeof(IconLabel), ThemeColor.Yellow)]
public sealed class ConditionHasTag : TConditionOnObject
{
    [Authored]
    private TextProperty m_Tag = new("Untagged");

    protected override string Summary => $"{base.Summary} {m_Tag}";

    protected override bool Test(SceneObject found, SelfTargetPair pair) => found.Tag == m_Tag.Get(pair);
}
