/*
 * Holds a reference to a scene object, null at first, and defines no text form for saving.
 */
namespace Zorvane.Runtime.Variables;

[ContentName("Object")]
[Category("References/Scene Object")]
[Icon(typeof(IconBlock), ThemeColor.Blue)]
public sealed class ValueSceneObject(SceneObject? value) : VariableValue<SceneObject>(value)
{
    public static readonly StringId TYPE_ID = "scene-object";

    public ValueSceneObject()
        : this(null) { }

    public override StringId TypeId => TYPE_ID;
}
