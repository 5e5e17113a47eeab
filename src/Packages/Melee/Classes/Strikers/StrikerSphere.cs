/*
 * Gives the swept striker shape the form of a sphere around an offset from the transform. Rotation
 * does not alter the query, only the gizmo, though the base class still counts a turn as movement
 * between steps.
 */
namespace Zorvane.Runtime.Melee;

[DefaultKind, ContentName("Sphere")]
[Category("Sphere")]
[Description("A spherical shape that detects any overlapping game objects with a collider")]
[Icon(typeof(IconBall), ThemeColor.Yellow)]
public sealed class StrikerSphere : TStrikerShape
{
    [Authored]
    private Vector3 m_Position;

    [Authored, ShortForm]
    private float m_Radius = 0.5f;

    protected override Vector3 LocalOffset => m_Position;

    protected override Vector3 LocalRotation => Vector3.Zero;

    protected override int Cast(Vector3 position, Quaternion rotation, LayerMask layerMask) =>
        Physics.FindInSphere(position, m_Radius, HITS, layerMask);

    /// <summary>
    /// Reports the sphere's centre at the step that first met the object, wherever that object is.
    /// </summary>
    protected override Vector3 GetPoint(SceneObject hit, Vector3 position, Quaternion rotation) => position;

    protected override void DrawGizmos(Vector3 position, Quaternion rotation, Color color) =>
        DebugDraw.Octahedron(position, m_Radius, color, subdivisions: 4, rotation);
}
