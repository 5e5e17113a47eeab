namespace Zorvane.Runtime.Traversal;

/// <summary>From wherever the character is to the nearest point of a line along local x, which is both A and B.</summary>
[ContentName("WarpToTarget")]
[Title("Warp to Target")]
[Category("Warp to Target")]
[Description("Makes a character move from its current position towards the projected end position")]
[Keywords("Slide", "Wall", "Run", "Zip")]
[Icon(typeof(IconTraverseLinkWarpToTarget), ThemeColor.Green)]
public sealed class TraverseLinkTypeWarpToTarget(float width, Vector3 offset) : TTraverseLinkTypeAtOffset(offset, width)
{
    public TraverseLinkTypeWarpToTarget()
        : this(4f, Vector3.Zero) { }

    /// <summary>Euler degrees at the end. While it is off, the character ends up facing the link's origin.</summary>
    [Authored]
    private Optional<Vector3> m_Rotation = new(true, Vector3.Zero);

    public Optional<Vector3> Rotation
    {
        get => m_Rotation;
        set => m_Rotation = value;
    }

    public override Vector3 LocalPointA => LocalOffset;
    public override Vector3 LocalPointB => LocalOffset;

    public override Quaternion GetLocalRotationA(Character character, TraverseLink traverseLink) => Quaternion.Identity;

    public override Quaternion GetLocalRotationB(Character character, TraverseLink traverseLink)
    {
        Transform link = traverseLink.Transform;
        return Rotation.IsOn
            ? Rotations.Euler(Rotation.Value)
            : Rotations.Look(link.DirectionToLocal((link.Position - character.Position).Horizontal()));
    }

    public override void OnDrawGizmos(Transform transform)
    {
        TraverseDrawing.Way(transform, LocalOffset, LocalOffset, Width);
        if (Rotation.IsOn)
            TraverseDrawing.Facing(transform, LocalOffset, Rotation.Value);
    }

    protected override Vector3 FindStart(Transform link, Vector3 anchor) =>
        LocalOffset + Vectors.Right * Within(link.PointToLocal(anchor).X, Width);

    protected override Vector3 FindEnd(Vector3 start) =>
        LocalOffset + Vectors.Right * Within(start.X - LocalOffset.X, Width);
}
