namespace Zorvane.Runtime.Traversal;

/// <summary>A link type whose two ends are authored outright. Rotations are Euler degrees.</summary>
public abstract class TTraverseLinkTypeSegment(Vector3 positionA, Vector3 positionB) : TraverseLinkType
{
    [Authored]
    public Vector3 LocalPositionA { get; set; } = positionA;

    [Authored]
    public Vector3 LocalPositionB { get; set; } = positionB;

    [Authored]
    public Vector3 LocalRotationA { get; set; }

    [Authored]
    public Vector3 LocalRotationB { get; set; }

    public sealed override Vector3 LocalPointA => LocalPositionA;
    public sealed override Vector3 LocalPointB => LocalPositionB;

    public sealed override Quaternion GetLocalRotationA(Character character, TraverseLink traverseLink) =>
        Rotations.Euler(LocalRotationA);

    public sealed override Quaternion GetLocalRotationB(Character character, TraverseLink traverseLink) =>
        Rotations.Euler(LocalRotationB);

    protected void Draw(Transform transform, float width)
    {
        TraverseDrawing.Way(transform, LocalPositionA, LocalPositionB, width);
        TraverseDrawing.Facing(transform, LocalPositionA, LocalRotationA);
        TraverseDrawing.Facing(transform, LocalPositionB, LocalRotationB);
    }
}
