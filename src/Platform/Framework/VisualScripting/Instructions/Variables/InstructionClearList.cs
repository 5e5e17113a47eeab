/*
 * Looks the list variable up at each run, starting from the object itself unless authored
 * otherwise, and empties it; a look-up that finds none does nothing.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("ClearList")]
[Category("Variables/Clear List")]
[Description("Empties a list variable")]
[Icon(typeof(IconListVariable), ThemeColor.Teal, typeof(CrossOverlay))]
public sealed class InstructionClearList : ImmediateInstruction
{
    [Authored, ShortForm]
    private ListVariableReference m_List = new(SceneObjectProperty.Self());

    public override string Title => $"Clear {m_List}";

    protected override void Apply(SelfTargetPair pair) => m_List.Find(pair)?.Clear();
}
