/*
 * Addresses an entry of a list in an asset, so the pair matters only for reading the index.
 */
namespace Zorvane.Runtime.Variables;

[ContentName("GlobalList")]
public sealed class GlobalListField : TListField
{
    [Authored, ShortForm]
    private GlobalListVariables? m_Of;

    public override VariableList? FindStore(SelfTargetPair pair) => m_Of?.List;

    public override string ToString() => m_Of is null ? EditorTexts.NONE : $"{m_Of.Name}[{PickText}]";
}
