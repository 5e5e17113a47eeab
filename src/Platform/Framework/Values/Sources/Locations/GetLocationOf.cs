/*
 * Reads the location of one object, Self by default. The base finds the object and calls Read only
 * when there is one.
 */
namespace Zorvane.Runtime.Common;

[ContentName("LocationOf")]
[Category("Objects/Location")]
[Description("The location of an object's marker, or else its position and rotation")]
[Icon(typeof(IconPin), ThemeColor.Yellow)]
public class GetLocationOf(SceneObjectProperty of) : TGetOfObject<Location>(of)
{
    public GetLocationOf()
        : this(SceneObjectProperty.Self()) { }

    public override string EditorText => m_Of.ToString();

    protected override Location Read(SceneObject found) => Location.Of(found);
}
