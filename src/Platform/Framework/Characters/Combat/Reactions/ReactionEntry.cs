namespace Zorvane.Runtime.Characters;

/// <summary>One way to react, and the blows that it suits.</summary>
public sealed class ReactionEntry
{
    [Authored]
    private BlowSide m_From = BlowSide.Any;

    [Authored]
    private Optional<float> m_MinimumPower;

    [Authored]
    private ConditionList m_Conditions = new();

    [Authored, ShortForm]
    public AnimationClip? Clip { get; private set; }

    [Authored]
    public BodyMask? Mask { get; private set; }

    /// <summary>Seconds from the start until the reaction may be cancelled.</summary>
    [Authored]
    public float CancelTime { get; private set; } = 0.3f;

    [Authored]
    public float Gravity { get; private set; } = 1f;

    /// <summary>Whether the character is first turned to the one who struck it.</summary>
    [Authored]
    public bool FacesAttacker { get; private set; }

    public bool Fits(ReactionRequest request, SelfTargetPair pair) =>
        Clip is not null
        && (m_From == BlowSide.Any || m_From == SideOf(request.Direction))
        && request.Power >= m_MinimumPower.Or(float.NegativeInfinity)
        && m_Conditions.Check(pair);

    /// <summary>A blow comes from the side opposite the axis that it mostly travels along; without one, from any.</summary>
    private static BlowSide SideOf(Vector3 direction)
    {
        Vector3 size = Vector3.Abs(direction);
        if (Vectors.Approximately(direction, Vector3.Zero))
            return BlowSide.Any;
        if (size.Y > size.X && size.Y > size.Z)
            return direction.Y < 0f ? BlowSide.Above : BlowSide.Below;
        if (size.X > size.Z)
            return direction.X < 0f ? BlowSide.Right : BlowSide.Left;
        return direction.Z < 0f ? BlowSide.Front : BlowSide.Back;
    }
}
