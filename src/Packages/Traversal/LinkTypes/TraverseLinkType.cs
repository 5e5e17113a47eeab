namespace Zorvane.Runtime.Traversal;

/// <summary>Where on a link a character starts and ends, and how it is turned there. All is in the link's local space.</summary>
[Title("Traverse Link Type")]
public abstract class TraverseLinkType
{
    public static readonly Color GIZMOS_COLOR_SOLID = new(0f, 1f, 0f, 1f);
    public static readonly Color GIZMOS_COLOR_LIGHT = new(0f, 1f, 0f, 0.1f);

    /// <summary>The ends as they are drawn, whoever crosses.</summary>
    public abstract Vector3 LocalPointA { get; }

    /// <inheritdoc cref="LocalPointA"/>
    public abstract Vector3 LocalPointB { get; }

    public Vector3 GetLocalPositionA(Character character, TraverseLink traverseLink) =>
        traverseLink.Motion is { } motion
            ? FindStart(traverseLink.Transform, motion.CharacterPosition(character))
            : traverseLink.Transform.PointToLocal(Vector3.Zero);

    public Vector3 GetLocalPositionB(Character character, TraverseLink traverseLink) =>
        FindEnd(GetLocalPositionA(character, traverseLink));

    public abstract Quaternion GetLocalRotationA(Character character, TraverseLink traverseLink);

    public abstract Quaternion GetLocalRotationB(Character character, TraverseLink traverseLink);

    public TraverseLinkData ToTraverseLinkData(Character character, TraverseLink traverseLink) =>
        new(
            GetLocalPositionA(character, traverseLink),
            GetLocalPositionB(character, traverseLink),
            GetLocalRotationA(character, traverseLink),
            GetLocalRotationB(character, traverseLink)
        );

    public abstract void OnDrawGizmos(Transform transform);

    /// <summary>Holds a local coordinate within a span about zero.</summary>
    protected static float Within(float value, float span) => Scalars.Clamp(value, -span / 2f, span / 2f);

    /// <param name="anchor">The character's anchor point, in world space.</param>
    protected abstract Vector3 FindStart(Transform link, Vector3 anchor);

    protected abstract Vector3 FindEnd(Vector3 start);
}
