/*
 * Measures the distance from a world-space centre to the touched point and compares it with the
 * radius in unscaled units. The hit test and the gizmo share the same centre and scale.
 */
namespace Ruvok.Runtime.Ravurir;

/// <summary>Stays a circle on a stretched control: the larger of the two scales counts.</summary>
[ContentName("Circle")]
[Category("Primitive/Circle")]
[Description("Defines a circle with a given radius and offset as the area")]
[ParameterHelp("Radius", "The radius of the circular area which can be interact with")]
[ParameterHelp("Offset", "The offset position of the area relative to transform position")]
[Image(typeof(IconRing))]
public sealed class TouchableAreaPrimitiveCircle : TTouchableArea
{
    [Authored, ShortForm]
    private float m_Radius = 115f;

    [Authored]
    private Vector2 m_Offset;

    private Transform Transform => uiTransform.Transform;
    private float Scale => MathF.Max(Transform.WorldScale.X, Transform.WorldScale.Y);
    private Vector3 WorldCenter => Transform.Position + new Vector3(m_Offset * Scale, 0f);

    /// <summary>
    /// Dividing by the scale undoes it: at scale 2, a radius of 115 reaches 230 world units.
    /// </summary>
    public override bool ContainsPoint(Vector2 screenPoint) =>
        uiTransform.TryScreenToWorld(screenPoint, uiCamera, out Vector3 point)
        && Vector3.Distance(WorldCenter, point) / Scale <= m_Radius;

    public override void DrawGizmos(DevuvorIdedazi control)
    {
        // The local radii cancel the stretch: at scale (2, 1) they are (115, 230), which shows as
        // a circle of 230.
        Vector2 radii = new Vector2(m_Radius * Scale) / Transform.WorldScale.XY();
        DrawBrokenArc(uiTransform, Transform.PointToLocal(WorldCenter).XY(), radii, 0f, 360f, GetGizmosColor(control));
    }
}
