/*
 * Moves a character from an edge at A to an edge at B and keeps its sideways offset on the way.
 * FindStart takes that offset from the anchor, and FindEnd reads it back from the start.
 */
namespace Zorvane.Runtime.Traversal;

[DefaultKind, ContentName("PointToPoint")]
[Title("Point to Point")]
[Category("Point to Point")]
[Description("Makes a character move from a starting position to another one")]
[Keywords("Vault", "Slide", "Mantle", "Pull")]
[Icon(typeof(IconTraverseLinkPointToPoint), ThemeColor.Green)]
public sealed class TraverseLinkTypePointToPoint(Vector3 positionA, Vector3 positionB, float width = 0f)
    : TTraverseLinkTypeSegment(positionA, positionB)
{
    public TraverseLinkTypePointToPoint()
        : this(new Vector3(0f, 0f, -2f), new Vector3(0f, 0f, 2f)) { }

    /// <summary>Widens both ends into edges along local x, so that a character crosses where it stands.</summary>
    [Authored]
    private float m_Width = width;

    public float Width
    {
        get => m_Width;
        set => m_Width = value;
    }

    public override void OnDrawGizmos(Transform transform) => Draw(transform, Width);

    protected override Vector3 FindStart(Transform link, Vector3 anchor) =>
        LocalPositionA + Sideways(link.PointToLocal(anchor));

    protected override Vector3 FindEnd(Vector3 start) => LocalPositionB + Sideways(start);

    /// <summary>
    /// With A at x = 1 and a width of 2, a point at x = 3 is held to an offset of 1, so the start
    /// lies at x = 2. The absolute value keeps the clamp's bounds in order for a negative width.
    /// </summary>
    private Vector3 Sideways(Vector3 point) => Vectors.Right * Within(point.X - LocalPositionA.X, MathF.Abs(Width));
}
