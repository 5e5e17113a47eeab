/*
 * Lets a character join a line at the point nearest its anchor and carries it from there to end B.
 * On a line from z = 0 to 10, one that joins at z = 4 has 6 left to go.
 */
namespace Zorvane.Runtime.Traversal;

[ContentName("SlideOnLine")]
[Title("Slide and Stick on Line")]
[Category("Slide and Stick on Line")]
[Description("Makes a character move towards an end position but always touching the line")]
[Keywords("Slide", "Wall", "Run", "Zip")]
[Icon(typeof(IconTraverseLinkSlideOnSurface), ThemeColor.Green)]
public sealed class TraverseLinkTypeSlideOnLine(Vector3 positionA, Vector3 positionB)
    : TTraverseLinkTypeSegment(positionA, positionB)
{
    public TraverseLinkTypeSlideOnLine()
        : this(Vector3.Zero, new Vector3(0f, 0f, 10f)) { }

    public override void OnDrawGizmos(Transform transform) => Draw(transform, width: 0f);

    /// <summary>
    /// The nearest point is sought in world space, so that it stays the nearest under an uneven
    /// scale.
    /// </summary>
    protected override Vector3 FindStart(Transform link, Vector3 anchor) =>
        link.PointToLocal(
            Vectors.ClosestPointOnSegment(anchor, link.PointToWorld(LocalPositionA), link.PointToWorld(LocalPositionB))
        );

    protected override Vector3 FindEnd(Vector3 start) => LocalPositionB;
}
