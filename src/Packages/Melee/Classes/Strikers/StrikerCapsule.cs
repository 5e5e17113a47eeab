/*
 * Gives the swept striker shape the form of a capsule, laid along one local axis and centred on an
 * offset. The base class supplies the pose of each step; the cast, the hit point and the gizmo all
 * derive the two ends from it through ToEnd, so they agree.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("Capsule")]
[Category("Capsule")]
[Description("A capsule shape that detects any overlapping game objects with a collider")]
[Icon(typeof(IconPill), ThemeColor.Yellow)]
public sealed class StrikerCapsule : TStrikerShape
{
    [Authored]
    private Vector3 m_Position;

    /// <summary>Metres between the centres of the two ends, beyond each of which the capsule reaches by its radius.</summary>
    [Authored]
    private float m_Height = 1f;

    [Authored]
    private float m_Radius = 0.1f;

    [Authored]
    private Direction m_Direction = Direction.X;

    public enum Direction
    {
        X,
        Y,
        Z,
    }

    protected override Vector3 LocalOffset => m_Position;

    /// <summary>
    /// No extra turn is needed, since Axis already sets which way the capsule lies.
    /// </summary>
    protected override Vector3 LocalRotation => Vector3.Zero;

    private Vector3 Axis =>
        m_Direction switch
        {
            Direction.X => Vectors.Right,
            Direction.Y => Vectors.Up,
            Direction.Z => Vectors.Forward,
            _ => throw new ArgumentOutOfRangeException(nameof(m_Direction)),
        };

    protected override int Cast(Vector3 position, Quaternion rotation, LayerMask layerMask) =>
        Physics.FindInCapsule(position - ToEnd(rotation), position + ToEnd(rotation), m_Radius, HITS, layerMask);

    /// <summary>
    /// The hit point lies on the capsule's centre line, nearest to the hit object's origin; it is
    /// not the contact on the surface.
    /// </summary>
    protected override Vector3 GetPoint(SceneObject hit, Vector3 position, Quaternion rotation) =>
        Vectors.ClosestPointOnSegment(hit.Transform.Position, position - ToEnd(rotation), position + ToEnd(rotation));

    protected override void DrawGizmos(Vector3 position, Quaternion rotation, Color color) =>
        DebugDraw.Capsule(position - ToEnd(rotation), position + ToEnd(rotation), m_Radius, color);

    /// <summary>
    /// With a height of 1 the ends lie 0.5 either side of the centre, and a radius of 0.1 makes the
    /// whole capsule 1.2 long.
    /// </summary>
    private Vector3 ToEnd(Quaternion rotation) => rotation.Rotate(Axis) * (m_Height / 2f);
}
