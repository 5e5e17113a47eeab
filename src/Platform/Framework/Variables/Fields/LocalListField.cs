/*
 * Addresses an entry of the list that an object carries in its LocalListVariables, looked up anew
 * for each pair.
 */
namespace Zorvane.Runtime.Variables;

[ContentName("LocalList")]
public sealed class LocalListField : TListField
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Of = SceneObjectProperty.Self();

    /// <summary>
    /// Both the entry and the object must be stable.
    /// </summary>
    public override bool IsStable => base.IsStable && m_Of.IsStable;

    public override VariableList? FindStore(SelfTargetPair pair) => m_Of.Get<LocalListVariables>(pair)?.List;

    public override string ToString() => $"{m_Of}[{PickText}]";
}
