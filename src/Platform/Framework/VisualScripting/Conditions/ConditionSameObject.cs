/*
 * Compares the object found by the base with a second source. Two empty sources do not pass, since
 * the base fails before m_As is read.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SameObject")]
[Category("Objects/Same Object")]
[Description("Passes when two sources yield the same object")]
[Icon(typeof(IconCompare), ThemeColor.Green)]
public sealed class ConditionSameObject : TConditionOnObject
{
    [Authored]
    private SceneObjectProperty m_As = new();

    protected override string Summary => $"{m_Object} = {m_As}";

    protected override bool Test(SceneObject found, SelfTargetPair pair) => found == m_As.Get(pair);
}
