namespace Zorvane.Engine;

/// <summary>The values that one or more keys state, by bone and by limb; none where they are silent.</summary>
internal sealed record PartialPose(Vector3? Shift, Vector3?[] Angles, LimbPlacement?[] Placements)
{
    /// <summary>What a clip starts from: arms loose, and feet placed so that lowering the hips bends the knees.</summary>
    public static readonly PartialPose Standing = new KeyPose
    {
        LeftShoulder = new Vector3(4f, 0f, -9f),
        RightShoulder = new Vector3(4f, 0f, 9f),
        LeftElbow = 16f,
        RightElbow = 16f,
        LeftFoot = new LimbPlacement { At = new Vector3(-0.12f, 0f, 0f), Pinned = false },
        RightFoot = new LimbPlacement { At = new Vector3(0.12f, 0f, 0f), Pinned = false },
    }.Resolve(new Dictionary<string, PartialPose>());

    /// <summary>These values laid over earlier ones. Giving a limb's upper or hinge angle ends its placement.</summary>
    public PartialPose Over(PartialPose earlier) =>
        new(
            Shift ?? earlier.Shift,
            [.. Angles.Zip(earlier.Angles, (angles, before) => angles ?? before)],
            [.. Limb.All.Select((limb, index) => PlacementOver(limb, Placements[index], earlier.Placements[index]))]
        );

    /// <summary>The pose with every angle stated, so that going back to it undoes whatever came in between.</summary>
    public PartialPose Completed() =>
        new(Shift ?? Vector3.Zero, [.. Angles.Select(angles => angles ?? Vector3.Zero)], Placements);

    public PartialPose Mirrored() =>
        new(
            Shift * new Vector3(-1f, 1f, 1f),
            [.. Enum.GetValues<Bone>().Select(bone => Angles[(int)bone.Opposite()] * new Vector3(1f, -1f, -1f))],
            [.. Placements.Select((_, index) => Placements[index ^ 1]?.Mirrored())]
        );

    private LimbPlacement? PlacementOver(Limb limb, LimbPlacement? own, LimbPlacement? earlier)
    {
        bool isSetByAngles = Angles[(int)limb.Upper] is not null || Angles[(int)limb.Lower] is not null;
        return own?.Over(earlier) ?? (isSetByAngles ? null : earlier);
    }
}
