/*
 * Hands the removal to the authored entry field, which decides the list and the entry from the
 * pair; with no field set the step does nothing.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("RemoveFromList")]
[Category("Variables/Remove from List")]
[Description("Takes one entry out of a list variable")]
[Icon(typeof(IconListVariable), ThemeColor.Teal, typeof(MinusOverlay))]
public sealed class InstructionRemoveFromList : ImmediateInstruction
{
    [Authored, ShortForm]
    private TListField? m_Entry;

    public override string Title => $"Remove {EditorTexts.Of(m_Entry)}";

    protected override void Apply(SelfTargetPair pair) => m_Entry?.Remove(pair);
}
