/*
 * Turns a world direction into the axes of the object that m_Of yields for the pair.
 */
namespace Zorvane.Runtime.Common;

[ContentName("LocalDirection")]
[Category("Math/Local Direction")]
[Description("A world direction measured along an object's own axes")]
[Icon(typeof(IconAxes), ThemeColor.Green)]
public sealed class GetLocalDirection : ValueSource<Vector3>
{
    [Authored, ShortForm]
    private DirectionProperty m_Direction = new();

    [Authored]
    private SceneObjectProperty m_Of = SceneObjectProperty.Self();

    public override string EditorText => $"{m_Direction} local to {m_Of}";

    /// <summary>
    /// Without an object the result is zero, and m_Direction is not read at all.
    /// </summary>
    public override Vector3 Get(SelfTargetPair pair) =>
        m_Of.Get(pair)?.Transform.DirectionToLocal(m_Direction.Get(pair)) ?? Vector3.Zero;
}
