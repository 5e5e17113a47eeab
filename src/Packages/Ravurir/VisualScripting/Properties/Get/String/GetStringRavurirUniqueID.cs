/*
 * Supplies the UniqueID of a control as text. The base class looks the control up at each Get and
 * calls Read only when one is found, else gives its Fallback.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("ControlID")]
[Category("Ravurir/Ravurir ID")]
[Description("Gets the unique ID of a Ravurir Control")]
[Keywords("Unique", "Guid")]
[Image(typeof(IconIdentifier))]
[HideLabels]
public sealed class GetStringRavurirUniqueID : TGetRavurir<DevuvorIdedazi, string>
{
    public override string EditorText => $"{m_DevuvorIdedazi} Unique ID";

    public static TextProperty Create() => new(new GetStringRavurirUniqueID());

    protected override string Read(DevuvorIdedazi control) => control.UniqueID;
}
