namespace Zorvane.Engine;

/// <summary>The filled slots of a controller, sorted for quick choice. It is immutable, and shared by all who play it.</summary>
public sealed class ClipTable
{
    private readonly ClipSlot[][] m_ByRole;

    public ClipTable(IReadOnlyList<ClipSlot> slots, MovePlane plane)
    {
        Plane = plane;
        WatchesProgress = slots.Any(slot => slot.Role == SlotRole.Intent);
        ILookup<SlotRole, ClipSlot> filled = slots.Where(slot => slot.Clip is not null).ToLookup(slot => slot.Role);
        m_ByRole = [.. Enum.GetValues<SlotRole>().Select(role => filled[role].ToArray())];
        Moves = new MoveBlend(filled[SlotRole.Move]);
    }

    internal MovePlane Plane { get; }
    internal MoveBlend Moves { get; }

    /// <summary>Whether a reported velocity counts as a move only while the body really gets on.</summary>
    internal bool WatchesProgress { get; }

    /// <summary>A table that plays one clip whatever the body does. Each clip has one, made when it is first asked for.</summary>
    public static ClipTable Of(AnimationClip clip) =>
        clip.TableOfItsOwn ??= new([new ClipSlot { Role = SlotRole.Idle, Clip = clip }], MovePlane.Ground);

    /// <summary>The clip of a role whose heading is nearest, if it is less than <paramref name="within"/> degrees off.</summary>
    internal AnimationClip? Find(SlotRole role, float heading = 0f, float within = 360f)
    {
        AnimationClip? nearest = null;
        foreach (ClipSlot slot in m_ByRole[(int)role])
        {
            float off = MathF.Abs(Scalars.AngleBetween(heading, slot.Heading));
            if (off < within)
                (nearest, within) = (slot.Clip, off);
        }

        return nearest;
    }
}
