/*
 * Start records the transform's pose, and each Collect then sweeps from the last recorded pose to
 * the present one. PoseAt blends the two poses for each step, the subclass's Cast fills the shared
 * buffer, and GetPoint places each new hit. Start must come before the first Collect, or the sweep
 * begins at a stale pose. The gizmos draw the same steps from the same fields.
 */
namespace Zorvane.Runtime.Melee;

/// <summary>Sweeps a shape as a row of overlap tests between the poses of two frames.</summary>
[Title("Shape")]
public abstract class TStrikerShape : IStrikerShape
{
    /// <summary>Shared by all shapes: each result is read in full before the next query.</summary>
    protected static readonly Collider[] HITS = new Collider[25];

    private static readonly Color GIZMOS_COLOR_NORMAL = new(1f, 1f, 0f, 0.1f);
    private static readonly Color GIZMOS_COLOR_COLLECT = new(0f, 1f, 0f, 0.5f);
    private static readonly Color GIZMOS_COLOR_PREDICTED = new(0f, 0f, 1f, 0.2f);

    private Vector3 m_CurrentPosition;
    private Quaternion m_CurrentRotation = Quaternion.Identity;
    private Vector3 m_PreviousPosition;
    private Quaternion m_PreviousRotation = Quaternion.Identity;
    private int m_Predictions;
    /// <summary>
    /// Chooses only how the gizmos are drawn; Collect does not check it.
    /// </summary>
    private bool m_IsCollecting;

    protected abstract Vector3 LocalOffset { get; }

    /// <summary>Euler angles in degrees.</summary>
    protected abstract Vector3 LocalRotation { get; }

    /// <summary>
    /// Collect starts from the current pose, so this keeps a new strike from sweeping across from
    /// the end of an earlier one. The previous pose is set as well, so that gizmos drawn before the
    /// first Collect show no old sweep.
    /// </summary>
    public virtual void Start(Transform transform)
    {
        (m_PreviousPosition, m_PreviousRotation) = (m_CurrentPosition, m_CurrentRotation) = PoseOn(transform);
        m_IsCollecting = true;
    }

    public virtual void Stop(Transform? transform) => m_IsCollecting = false;

    public virtual List<StrikeOutput> Collect(Transform transform, LayerMask layerMask, int predictions)
    {
        // Set before the loop, because PoseAt divides by it.
        m_Predictions = predictions;
        (m_PreviousPosition, m_PreviousRotation) = (m_CurrentPosition, m_CurrentRotation);
        (m_CurrentPosition, m_CurrentRotation) = PoseOn(transform);

        List<StrikeOutput> candidates = [];
        // Both ends are included: 2 predictions test t = 0, 0.5 and 1, and 0 predictions test only
        // the present pose.
        for (int step = 0; step <= predictions && !RepeatsLastStep(step); step++)
        {
            (Vector3 position, Quaternion rotation) = PoseAt(step);
            // Only the entries that this cast wrote are read, as those beyond the count are left
            // from earlier queries. One cast can yield at most 25 colliders.
            foreach (Collider collider in HITS.AsSpan(0, Cast(position, rotation, layerMask)))
            {
                SceneObject hit = collider.SceneObject;
                // An object with several colliders, or one met in several steps, is listed once,
                // with the point of its first meeting.
                if (!Contains(candidates, hit))
                    candidates.Add(new StrikeOutput(hit, GetPoint(hit, position, rotation)));
            }
        }

        return candidates;
    }

    public virtual void OnDrawGizmos(Transform transform)
    {
        if (!m_IsCollecting)
        {
            DrawAt(PoseOn(transform), GIZMOS_COLOR_NORMAL);
            return;
        }

        // Stops short of the last step, which is the current pose and is drawn below in its own
        // colour.
        for (int step = 0; step < m_Predictions && !RepeatsLastStep(step); step++)
            DrawAt(PoseAt(step), GIZMOS_COLOR_PREDICTED);
        DrawAt((m_CurrentPosition, m_CurrentRotation), GIZMOS_COLOR_COLLECT);
    }

    /// <summary>
    /// Equality of StrikeOutput looks only at the object, so the point in the probe does not
    /// matter.
    /// </summary>
    protected static bool Contains(List<StrikeOutput> candidates, SceneObject hit) =>
        candidates.Contains(StrikeOutput.NONE with { SceneObject = hit });

    /// <returns>How many colliders were written to <see cref="HITS"/>.</returns>
    protected abstract int Cast(Vector3 position, Quaternion rotation, LayerMask layerMask);

    protected abstract Vector3 GetPoint(SceneObject hit, Vector3 position, Quaternion rotation);

    protected abstract void DrawGizmos(Vector3 position, Quaternion rotation, Color color);

    /// <summary>
    /// The end of the sweep is the exact current position, free of rounding from the blend.
    /// </summary>
    protected Vector3 GetPosition(float t) =>
        t >= 1f ? m_CurrentPosition : Vectors.Lerp(m_PreviousPosition, m_CurrentPosition, t);

    protected Quaternion GetRotation(float t) => Rotations.Blend(m_PreviousRotation, m_CurrentRotation, t);

    private (Vector3 Position, Quaternion Rotation) PoseOn(Transform transform) =>
        (transform.PointToWorld(LocalOffset), transform.Rotation * Rotations.Euler(LocalRotation));

    private (Vector3 Position, Quaternion Rotation) PoseAt(int step)
    {
        // The cast avoids integer division: step 1 of 4 gives 0.25, not 0.
        float t = m_Predictions > 0 ? (float)step / m_Predictions : 1f;
        return (GetPosition(t), GetRotation(t));
    }

    /// <summary>True from the second step on for a shape that has not moved, which needs only one query.</summary>
    private bool RepeatsLastStep(int step)
    {
        if (step == 0)
            return false;

        (Vector3 position, Quaternion rotation) = PoseAt(step);
        (Vector3 lastPosition, Quaternion lastRotation) = PoseAt(step - 1);
        // The dot product is the cosine of half the angle between the rotations, so a turn below
        // about 0.16 degrees counts as none.
        return Vectors.Approximately(position, lastPosition) && Quaternion.Dot(rotation, lastRotation) > 0.999999f;
    }

    private void DrawAt((Vector3 Position, Quaternion Rotation) pose, Color color) =>
        DrawGizmos(pose.Position, pose.Rotation, color);
}
