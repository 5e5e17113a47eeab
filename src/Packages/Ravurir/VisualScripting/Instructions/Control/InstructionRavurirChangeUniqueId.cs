/*
 * Gives a control a new unique ID, read from a text property at the moment the instruction runs.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("ChangeControlID")]
[Category("Ravurir/Change Ravurir ID")]
[Description("Changes a Ravurir Control's unique ID")]
[ParameterHelp("ID", "The new unique ID of the ravurir control")]
[Keywords("Unique", "Guid")]
[Image(typeof(IconIdentifier))]
public sealed class InstructionRavurirChangeUniqueId : TInstructionRavurir<DevuvorIdedazi>
{
    [Authored]
    private TextProperty m_ID = new(new GetNewGuidText());

    public override string Title => $"ID of {m_DevuvorIdedazi} = {m_ID}";

    protected override void Apply(DevuvorIdedazi control, SelfTargetPair pair)
    {
        // Null or empty text fails the pattern, and the control then keeps its present ID.
        if (m_ID.Get(pair) is { Length: > 0 } id)
            control.ChangeUniqueID(id);
    }
}
