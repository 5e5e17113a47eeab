/*
 * Draws the points where sight rays were blocked or damped, then one wedge for the primary field
 * and one for primary and peripheral together. CalculateOcclusion fills the hit list while debug
 * drawing is on, and both RunUpdate and the drawing empty it. The field is read anew through
 * ReadOptometry, so it shows the present settings, not those of the last pass.
 */
namespace Zorvane.Runtime.Perception;

// What the debug overlay shows of sight.
public sealed partial class SensorSee
{
    private const float GIZMOS_HIT_RADIUS = 0.05f;
    private const float GIZMOS_DEGREES_BETWEEN_SPOKES = 2f;
    private const float GIZMOS_FLOOR_CLEARANCE = 0.06f;
    private static readonly Color GIZMOS_HIT_COLOR = new(1f, 0f, 0f, 0.5f);
    private static readonly Color GIZMOS_PRIMARY_COLOR = new(0f, 1f, 0f, 0.5f);
    private static readonly Color GIZMOS_PERIPHERAL_COLOR = new(0f, 1f, 0f, 0.25f);

    private readonly List<Vector3> m_DebugHits = [];

    protected override void OnDrawGizmos(Perception perception)
    {
        foreach (Vector3 hit in m_DebugHits)
            DebugDraw.Sphere(hit, GIZMOS_HIT_RADIUS, GIZMOS_HIT_COLOR);
        // Emptied before the skeleton check, or hits from CanSee calls between passes would pile
        // up on an object without one.
        m_DebugHits.Clear();
        if (perception.SceneObject.GetInChildren<Skeleton>() is null)
            return;

        Optometry eye = ReadOptometry();
        DrawField(eye, eye.primaryAngleHalf, eye.primaryRadius, eye.primaryHeightHalf, GIZMOS_PRIMARY_COLOR);
        DrawField(
            eye,
            eye.primaryAngleHalf + eye.peripheralAngleHalf,
            eye.primaryRadius + eye.peripheralRadius,
            eye.primaryHeightHalf + eye.peripheralHeightHalf,
            GIZMOS_PERIPHERAL_COLOR
        );
    }

    private void DrawField(in Optometry eye, float angleHalf, float radius, float heightHalf, Color color)
    {
        // The negated test turns away NaN as well as zero and negative sizes.
        if (!(angleHalf > 0f && radius > 0f && heightHalf > 0f))
            return;
        // With the default angles the outer field gets 60 + 60 as its half, so 240 degrees.
        float degrees = MathF.Min(angleHalf * 2f, 360f);
        DebugDraw.Wedge(eye.opticsPosition, eye.opticsRotation, degrees, radius, heightHalf * 2f, color);

        // A tall field's rims lie under the floor and overhead, where they tell little. So it is hatched at the feet too.
        if (Perception.SceneObject.Get<Character>() is not { } body)
            return;
        Vector3 apex = eye.opticsPosition with { Y = body.Feet.Y + GIZMOS_FLOOR_CLEARANCE };
        DebugDraw.Wedge(apex, eye.opticsRotation, degrees, radius, 0f, color);
        // The far edge is left out, so a full circle does not draw one spoke twice, at -180 and
        // 180.
        for (float yaw = -degrees / 2f; yaw < degrees / 2f; yaw += GIZMOS_DEGREES_BETWEEN_SPOKES)
        {
            Quaternion heading = eye.opticsRotation * Rotations.Euler(new Vector3(0f, yaw, 0f));
            DebugDraw.Line(apex, apex + heading.Rotate(Vectors.Forward * radius), color);
        }
    }
}
