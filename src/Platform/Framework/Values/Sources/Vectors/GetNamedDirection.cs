/*
 * Maps a named axis to a world vector, then turns it by the object that m_Of yields, if there is
 * one.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Direction")]
[Category("Constants/Direction")]
[Description("An axis of the world, or of an object")]
[Icon(typeof(IconArrow), ThemeColor.Green)]
public sealed class GetNamedDirection(NamedDirection direction) : ValueSource<Vector3>
{
    [Authored, ShortForm]
    private NamedDirection m_Direction = direction;

    /// <summary>Whose axis it is; the world's when this yields nothing.</summary>
    [Authored]
    private SceneObjectProperty m_Of = new();

    public GetNamedDirection()
        : this(NamedDirection.Forward) { }

    public override string EditorText => m_Direction.ToString();

    /// <summary>
    /// The direction is constant, so only the choice of object can make a read unstable.
    /// </summary>
    public override bool IsStable => m_Of.IsStable;

    /// <summary>
    /// This is the world axis before any object turns it, and Get builds on it. Down shares the
    /// last arm with any undefined value.
    /// </summary>
    public override Vector3 Preview =>
        m_Direction switch
        {
            NamedDirection.Forward => Vectors.Forward,
            NamedDirection.Backward => Vectors.Backward,
            NamedDirection.Left => Vectors.Left,
            NamedDirection.Right => Vectors.Right,
            NamedDirection.Up => Vectors.Up,
            _ => Vectors.Down,
        };

    public override Vector3 Get(SelfTargetPair pair) => m_Of.Get(pair)?.Transform.DirectionToWorld(Preview) ?? Preview;
}
