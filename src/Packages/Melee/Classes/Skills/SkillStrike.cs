namespace Zorvane.Runtime.Melee;

public sealed class SkillStrike
{
    [Authored, ShortForm]
    private MeleeDirection m_Direction = MeleeDirection.Forward;

    /// <summary>Steps into which each frame's sweep is cut. A fast or thin blade needs more, or it slips past.</summary>
    [Authored]
    private int m_Predictions = 1;

    [Authored]
    private MeleeStrikers m_UseStrikers = MeleeStrikers.All;

    [Authored]
    private StringId m_Id = Striker.DEFAULT_ID;

    public MeleeDirection Direction => m_Direction;
    public int Predictions => m_Predictions;

    public bool UseStriker(Striker striker) =>
        m_UseStrikers switch
        {
            MeleeStrikers.All => true,
            MeleeStrikers.None => false,
            MeleeStrikers.ById => striker.Id == m_Id.Hash,
            _ => throw new ArgumentOutOfRangeException(nameof(m_UseStrikers)),
        };
}
