/*
 * Holds the authored ends and end rotations for link types that run from one point to another.
 * Points and rotations are sealed here, so a derived type decides only where a given character
 * starts and finishes, through FindStart and FindEnd, and how wide the gizmo is.
 */
namespace Zorvane.Runtime.Traversal;

/// <summary>A link type whose two ends are authored outright. Rotations are Euler degrees.</summary>
public abstract class TTraverseLinkTypeSegment(Vector3 positionA, Vector3 positionB) : TraverseLinkType
{
    /// <summary>
    /// The constructor's value is only a starting one; after that the field alone counts.
    /// </summary>
    [Authored]
    private Vector3 m_LocalPositionA = positionA;

    [Authored]
    private Vector3 m_LocalPositionB = positionB;

    [Authored]
    private Vector3 m_LocalRotationA;

    [Authored]
    private Vector3 m_LocalRotationB;

    public Vector3 LocalPositionA
    {
        get => m_LocalPositionA;
        set => m_LocalPositionA = value;
    }

    public Vector3 LocalPositionB
    {
        get => m_LocalPositionB;
        set => m_LocalPositionB = value;
    }

    public Vector3 LocalRotationA
    {
        get => m_LocalRotationA;
        set => m_LocalRotationA = value;
    }

    public Vector3 LocalRotationB
    {
        get => m_LocalRotationB;
        set => m_LocalRotationB = value;
    }

    public sealed override Vector3 LocalPointA => LocalPositionA;
    public sealed override Vector3 LocalPointB => LocalPositionB;

    /// <summary>
    /// The same for every character, and converted at each call, so a changed angle holds from the
    /// next reading.
    /// </summary>
    public sealed override Quaternion GetLocalRotationA(Character character, TraverseLink traverseLink) =>
        Rotations.Euler(LocalRotationA);

    public sealed override Quaternion GetLocalRotationB(Character character, TraverseLink traverseLink) =>
        Rotations.Euler(LocalRotationB);

    /// <summary>
    /// The width is passed in because this class keeps none.
    /// </summary>
    protected void Draw(Transform transform, float width)
    {
        TraverseDrawing.Way(transform, LocalPositionA, LocalPositionB, width);
        TraverseDrawing.Facing(transform, LocalPositionA, LocalRotationA);
        TraverseDrawing.Facing(transform, LocalPositionB, LocalRotationB);
    }
}
