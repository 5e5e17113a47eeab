/*
 * Gives the length of a list variable as a number, or 0 when there is no such list.
 */
namespace Zorvane.Runtime.Variables;

[ContentName("Count")]
[Category("Variables/List Count")]
[Description("How many entries a list variable has")]
[Icon(typeof(IconListVariable), ThemeColor.Teal)]
public sealed class GetListCount : ValueSource<double>
{
    [Authored, ShortForm]
    private ListVariableReference m_List = new(SceneObjectProperty.Self());

    public override string EditorText => $"{m_List} Count";

    /// <summary>
    /// Stable means only that reading changes nothing; the count still follows the list.
    /// </summary>
    public override bool IsStable => m_List.IsStable;

    public override double Get(SelfTargetPair pair) => m_List.Count(pair);
}
