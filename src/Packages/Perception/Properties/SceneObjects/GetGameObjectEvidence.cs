/*
 * Supplies the object of an Evidence component picked in the editor. The base class derives the
 * object, preview and label from Chosen.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("Evidence")]
[Title("Evidence")]
[Category("Perception/Evidence")]
[Description("Reference to a Evidence game object")]
[Icon(typeof(IconEvidence), ThemeColor.Green)]
public sealed class GetGameObjectEvidence : TGetComponentObject
{
    [Authored, ShortForm]
    private Evidence? m_Evidence;

    protected override Component? Chosen => m_Evidence;

    /// <summary>
    /// Leaves the component unset, to be picked later.
    /// </summary>
    public static SceneObjectProperty Create() => CreateWith(null);

    public static SceneObjectProperty CreateWith(Evidence? component) =>
        new(new GetGameObjectEvidence { m_Evidence = component });
}
