/*
 * Adds an offset, turned from the object's axes to the world's, to the position of the object that
 * the base class passes to Read.
 */
namespace Zorvane.Runtime.Common;

[ContentName("PositionOf")]
[Category("Objects/Position")]
[Description("The position of an object, or of a point that moves and turns with it")]
[Icon(typeof(IconAxes), ThemeColor.Green)]
public class GetPositionOf(SceneObjectProperty of) : TGetOfObject<Vector3>(of)
{
    /// <summary>Metres along the object's own axes.</summary>
    [Authored]
    private Vector3 m_Offset;

    public GetPositionOf()
        : this(SceneObjectProperty.Self()) { }

    public override string EditorText => m_Of.ToString();

    /// <summary>
    /// Only the offset is turned, as the position is in world space already.
    /// </summary>
    protected override Vector3 Read(SceneObject found) =>
        found.Transform.Position + found.Transform.DirectionToWorld(m_Offset);
}
