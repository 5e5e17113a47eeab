/*
 * Supplies the object of a Perception component picked in the editor. An unset one made by Create
 * is the default perceiver of the values built on TGetOfPerception.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("Perception")]
[Title("Perception")]
[Category("Perception/Perception")]
[Description("Reference to a Perception game object")]
[Icon(typeof(IconPerception), ThemeColor.Purple)]
public sealed class GetGameObjectPerception : TGetComponentObject
{
    [Authored, ShortForm]
    private Perception? m_Perception;

    protected override Component? Chosen => m_Perception;

    public static SceneObjectProperty Create() => CreateWith(null);

    public static SceneObjectProperty CreateWith(Perception? component) =>
        new(new GetGameObjectPerception { m_Perception = component });
}
