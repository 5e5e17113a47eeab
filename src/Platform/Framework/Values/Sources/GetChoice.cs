/*
 * Checks its conditions on each read and then reads one of two properties.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Choose")]
[Category("Logic/Choose")]
[Description("One of two values, by whether the conditions pass")]
[Icon(typeof(IconBranch), ThemeColor.Green)]
public sealed class GetChoice<T> : ValueSource<T>
{
    [Authored]
    private ConditionList m_If = new();

    [Authored]
    private Property<T> m_Then = new();

    [Authored]
    private Property<T> m_Else = new();

    public override string EditorText => $"{m_Then} or {m_Else}";

    /// <summary>
    /// The branch not chosen is never read, so a random draw or a new copy there does not happen.
    /// </summary>
    public override T? Get(SelfTargetPair pair) => (m_If.Check(pair) ? m_Then : m_Else).Get(pair);
}
