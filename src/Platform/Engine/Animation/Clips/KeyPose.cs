namespace Zorvane.Engine;

/// <summary>
/// One hand-written pose. It names only what changes; all else carries over from the key before. Angles are Euler
/// degrees in the parent's frame, and elbows and knees are degrees of bend.
/// </summary>
public sealed class KeyPose
{
    /// <summary>Seconds from the start of the clip.</summary>
    [Authored]
    public float Time { get; set; }

    /// <summary>How this key is approached. Without it the motion flows smoothly through the keys.</summary>
    [Authored]
    public Easing? Ease { get; set; }

    /// <summary>Lets later keys start from this pose.</summary>
    [Authored]
    public string? Name { get; set; }

    /// <summary>The name of an earlier key, or of a pose in the clip's library, that this one starts from.</summary>
    [Authored]
    public string? Pose { get; set; }

    /// <summary>Whether <see cref="Pose"/> is taken with left and right exchanged.</summary>
    [Authored]
    public bool Mirror { get; set; }

    /// <summary>Metres that the origin has moved since the clip began.</summary>
    [Authored]
    public Vector3? Root { get; set; }

    /// <summary>Degrees that the origin has turned to the right since the clip began.</summary>
    [Authored]
    public float? Turn { get; set; }

    /// <summary>Metres that the hips lie from their place at rest.</summary>
    [Authored]
    public Vector3? Shift { get; set; }

    [Authored]
    public Vector3? Hips { get; set; }

    [Authored]
    public Vector3? Spine { get; set; }

    [Authored]
    public Vector3? Chest { get; set; }

    [Authored]
    public Vector3? Neck { get; set; }

    [Authored]
    public Vector3? Head { get; set; }

    [Authored]
    public Vector3? LeftShoulder { get; set; }

    [Authored]
    public Vector3? RightShoulder { get; set; }

    [Authored]
    public Vector3? LeftWrist { get; set; }

    [Authored]
    public Vector3? RightWrist { get; set; }

    [Authored]
    public Vector3? LeftThigh { get; set; }

    [Authored]
    public Vector3? RightThigh { get; set; }

    [Authored]
    public Vector3? LeftAnkle { get; set; }

    [Authored]
    public Vector3? RightAnkle { get; set; }

    [Authored]
    public float? LeftElbow { get; set; }

    [Authored]
    public float? RightElbow { get; set; }

    [Authored]
    public float? LeftKnee { get; set; }

    [Authored]
    public float? RightKnee { get; set; }

    [Authored]
    public LimbPlacement? LeftHand { get; set; }

    [Authored]
    public LimbPlacement? RightHand { get; set; }

    [Authored]
    public LimbPlacement? LeftFoot { get; set; }

    [Authored]
    public LimbPlacement? RightFoot { get; set; }

    /// <summary>What this key states, over the pose that it names.</summary>
    internal PartialPose Resolve(IReadOnlyDictionary<string, PartialPose> named)
    {
        var own = new PartialPose(
            Shift,
            [
                Hips,
                Spine,
                Chest,
                Neck,
                Head,
                LeftShoulder,
                -LeftElbow * Vector3.UnitX,
                LeftWrist,
                RightShoulder,
                -RightElbow * Vector3.UnitX,
                RightWrist,
                LeftThigh,
                LeftKnee * Vector3.UnitX,
                LeftAnkle,
                RightThigh,
                RightKnee * Vector3.UnitX,
                RightAnkle,
            ],
            [LeftHand, RightHand, LeftFoot, RightFoot]
        );
        if (Pose is null)
            return own;
        if (!named.TryGetValue(Pose, out PartialPose? start))
            throw new ContentException($"There is no pose \"{Pose}\". Known poses: {string.Join(", ", named.Keys)}.");

        return own.Over(Mirror ? start.Mirrored() : start);
    }
}
