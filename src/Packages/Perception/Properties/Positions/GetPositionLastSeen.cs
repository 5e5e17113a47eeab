/*
 * Asks a perceiver's sight sensor where it last saw the target, so the answer comes from the
 * sensor, not from the target's transform.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("LastSeen")]
[Title("Last Seen Position")]
[Category("Perception/Last Seen Position")]
[Description("Returns the position where a Perception saw last the targeted object")]
[Icon(typeof(IconEye), ThemeColor.Yellow, typeof(ArrowRightOverlay))]
public sealed class GetPositionLastSeen : TGetOfPerception<Vector3>
{
    [Authored]
    private SceneObjectProperty m_Target = GetPlayer.Create();

    public override string EditorText => $"{m_Perception} Seen {m_Target}";

    public static PositionProperty Create() => new(new GetPositionLastSeen());

    /// <summary>
    /// Without a sight sensor the result is Vector3.Zero.
    /// </summary>
    protected override Vector3 Read(Perception perception, SelfTargetPair pair) =>
        perception.GetSensor<SensorSee>()?.GetPositionLastSeen(m_Target.Get(pair)) ?? Vector3.Zero;
}
