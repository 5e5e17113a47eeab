/*
 * Returns the object of a directly assigned control, with no lookup by ID or through the pair.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("ControlByRef")]
[Category("Ravurir/Ravurir Control by Ref")]
[Description("Gets the object of the given Ravurir Control")]
[Keywords("Ravurir")]
[Image(typeof(IconRavurir))]
[HideLabels]
public sealed class GetGameObjectRavurirByRef : ValueSource<SceneObject>
{
    [Authored, ShortForm, ContentName(ControlParameter.KEY)]
    private DevuvorIdedazi? m_DevuvorIdedazi;

    /// <summary>
    /// An unassigned control shows as empty text, since there is no name to read.
    /// </summary>
    public override string EditorText => m_DevuvorIdedazi.OrNull()?.Name ?? "";

    public override SceneObject? Preview => m_DevuvorIdedazi.OrNull()?.SceneObject;

    public static SceneObjectProperty Create(DevuvorIdedazi? control = null) =>
        new(new GetGameObjectRavurirByRef { m_DevuvorIdedazi = control });

    /// <summary>
    /// The pair is ignored because the reference is fixed, so Get and Preview give the same object.
    /// </summary>
    public override SceneObject? Get(SelfTargetPair pair) => Preview;
}
