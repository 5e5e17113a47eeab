namespace Zorvane.Engine;

/// <summary>
/// Puts a hand or a foot somewhere in the figure's frame and leaves the joints to the solver. One that gives a
/// position starts afresh; one that gives none amends the placement that the limb already has.
/// </summary>
public sealed record LimbPlacement
{
    /// <summary>The centre of the fist, or the point of the sole below the ankle, so that y = 0 stands on the ground.</summary>
    [Authored, ShortForm]
    public Vector3? At { get; set; }

    /// <summary>Hands: where a held blade points. Without it the wrist keeps its angles.</summary>
    [Authored]
    public Vector3? Aim { get; set; }

    /// <summary>Aimed hands: where the knuckles, and so the cutting edge, face. Without it the wrist twists least.</summary>
    [Authored]
    public Vector3? Edge { get; set; }

    /// <summary>Where the elbow or the knee points, when the natural way is not wanted.</summary>
    [Authored]
    public Vector3? Bend { get; set; }

    /// <summary>Feet: degrees. Positive lifts the heel about the toes, negative lifts the toes about the heel.</summary>
    [Authored]
    public float? Pitch { get; set; }

    /// <summary>Feet: degrees that the toes turn to the right.</summary>
    [Authored]
    public float? Yaw { get; set; }

    /// <summary>Whether the limb stays where it is in the world while the root moves on. By default only a foot on the ground does.</summary>
    [Authored]
    public bool? Pinned { get; set; }

    internal LimbPlacement Over(LimbPlacement? earlier) =>
        At is not null || earlier is null
            ? this
            : new LimbPlacement
            {
                At = earlier.At,
                Aim = Aim ?? earlier.Aim,
                Edge = Edge ?? earlier.Edge,
                Bend = Bend ?? earlier.Bend,
                Pitch = Pitch ?? earlier.Pitch,
                Yaw = Yaw ?? earlier.Yaw,
                Pinned = Pinned ?? earlier.Pinned,
            };

    internal LimbPlacement Mirrored() =>
        this with
        {
            At = Flip(At),
            Aim = Flip(Aim),
            Edge = Flip(Edge),
            Bend = Flip(Bend),
            Yaw = -Yaw,
        };

    private static Vector3? Flip(Vector3? vector) => vector * new Vector3(-1f, 1f, 1f);
}
