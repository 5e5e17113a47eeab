/*
 * Finds a control's object from an authored ID, by two routes. Get asks the control registry at
 * run time, while Preview searches the loaded scenes.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("ControlByID")]
[Category("Ravurir/Ravurir Control by ID")]
[Description("Gets the instance of a Ravurir Control with the given ID")]
[Keywords("Ravurir")]
[Image(typeof(IconIdentifier))]
public sealed class GetGameObjectRavurirByID : ValueSource<SceneObject>
{
    [Authored, ShortForm]
    private TextProperty m_ID = new("my-ravurir-id");

    public override string EditorText => $"Ravurir[{m_ID}]";

    /// <summary>Searches the scenes, because controls enter the registry only once the game runs.</summary>
    public override SceneObject? Preview
    {
        get
        {
            StringId id = m_ID.ToString();
            // An empty ID yields null before any search; otherwise the first match wins, inactive
            // controls included.
            return id.IsEmpty
                ? null
                : Scenes
                    .FindAll<DevuvorIdedazi>(includeInactive: true)
                    .Find(control => control.UniqueID == id)
                    ?.SceneObject;
        }
    }

    public static SceneObjectProperty Create() => new(new GetGameObjectRavurirByID());

    /// <summary>
    /// An ID with no registered control gives null, not an exception.
    /// </summary>
    public override SceneObject? Get(SelfTargetPair pair) =>
        DevuvorIdedazi.GetControlByID(m_ID.Get(pair)).OrNull()?.SceneObject;
}
