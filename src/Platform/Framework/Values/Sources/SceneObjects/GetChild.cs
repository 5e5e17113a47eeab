/*
 * Looks up an object by name below another, Self by default.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Child")]
[Category("Objects/Child")]
[Description("The first object of a name below another, active or not")]
[Icon(typeof(IconLayers), ThemeColor.Blue, typeof(ArrowDownOverlay))]
public sealed class GetChild : ValueSource<SceneObject>
{
    [Authored, ShortForm]
    private TextProperty m_Name = new();

    [Authored]
    private SceneObjectProperty m_Of = SceneObjectProperty.Self();

    public override string EditorText => $"{m_Of}/{m_Name}";

    public override bool IsStable => m_Of.IsStable && m_Name.IsStable;

    /// <summary>
    /// A missing start object or no match gives null. The search is repeated on each read, so a
    /// changed name or hierarchy takes effect.
    /// </summary>
    public override SceneObject? Get(SelfTargetPair pair) =>
        m_Of.Get(pair)?.Transform.FindBelow(m_Name.Get(pair))?.SceneObject;
}
