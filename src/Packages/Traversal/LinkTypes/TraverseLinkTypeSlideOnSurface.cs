/*
 * Carries a character over a rectangle towards positive local z. FindStart settles a point on the
 * rectangle, and FindEnd moves it to the far edge without changing x or y. The drawn points run
 * against the crossing: it ends on the edge of LocalPointA, while RotationA still belongs to its
 * start and RotationB to its end.
 */
namespace Zorvane.Runtime.Traversal;

/// <summary>From anywhere on a rectangle in the local xz plane, straight ahead to its far edge.</summary>
[ContentName("SlideOnSurface")]
[Title("Slide and Stick on Surface")]
[Category("Slide and Stick on Surface")]
[Description("Makes a character move towards an end position but always touching the surface")]
[Keywords("Slide", "Wall", "Run", "Zip")]
[Icon(typeof(IconTraverseLinkSlideOnSurface), ThemeColor.Green)]
public sealed class TraverseLinkTypeSlideOnSurface(float width, float length, Vector3 offset)
    : TTraverseLinkTypeAtOffset(offset, width)
{
    public TraverseLinkTypeSlideOnSurface()
        : this(4f, 8f, Vector3.Zero) { }

    [Authored]
    private float m_Length = length;

    [Authored]
    private Vector3 m_RotationA;

    [Authored]
    private Vector3 m_RotationB;

    public float Length
    {
        get => m_Length;
        set => m_Length = value;
    }

    public Vector3 RotationA
    {
        get => m_RotationA;
        set => m_RotationA = value;
    }

    public Vector3 RotationB
    {
        get => m_RotationB;
        set => m_RotationB = value;
    }

    /// <summary>The middle of the far edge, although a crossing ends there.</summary>
    public override Vector3 LocalPointA => LocalOffset + Vectors.Forward * (Length / 2f);
    /// <summary>
    /// The middle of the near edge. With a length of 8 and no offset it lies at z = -4, and
    /// LocalPointA at z = 4.
    /// </summary>
    public override Vector3 LocalPointB => LocalOffset - Vectors.Forward * (Length / 2f);

    public override Quaternion GetLocalRotationA(Character character, TraverseLink traverseLink) =>
        Rotations.Euler(RotationA);

    public override Quaternion GetLocalRotationB(Character character, TraverseLink traverseLink) =>
        Rotations.Euler(RotationB);

    public override void OnDrawGizmos(Transform transform)
    {
        // The box gets its centre and rotation in world space, so its size must be scaled to
        // match.
        Vector3 size = new Vector3(Width, 0f, Length) * transform.WorldScale;
        DebugDraw.Box(transform.PointToWorld(LocalOffset), size, GIZMOS_COLOR_LIGHT, transform.Rotation);
        TraverseDrawing.Way(transform, LocalPointB, LocalPointA, Width);
        // The rotations swap points here because the crossing sets out from the side of
        // LocalPointB.
        TraverseDrawing.Facing(transform, LocalPointB, RotationA);
        TraverseDrawing.Facing(transform, LocalPointA, RotationB);
    }

    protected override Vector3 FindStart(Transform link, Vector3 anchor)
    {
        Vector3 local = link.PointToLocal(anchor);
        return LocalOffset + new Vector3(Within(local.X, Width), 0f, Within(local.Z, Length));
    }

    /// <summary>
    /// With a length of 8 and no offset, a start at (1, 0, -3) ends at (1, 0, 4).
    /// </summary>
    protected override Vector3 FindEnd(Vector3 start) => start with { Z = LocalOffset.Z + Length / 2f };
}
