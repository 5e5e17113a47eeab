namespace Zorvane.Runtime.Melee;

/// <summary>Where a weapon's combos are kept. A bare path is a <see cref="Combos"/> asset.</summary>
public sealed class ComboSelector
{
    [Authored]
    private CombosFrom m_CombosFrom = CombosFrom.Asset;

    [Authored, ShortForm]
    private Combos? m_CombosAsset;

    [Authored]
    private ComboTree m_CombosEmbed = new();

    public enum CombosFrom
    {
        Asset,
        Embedded,
    }

    public ComboTree? Get =>
        m_CombosFrom switch
        {
            CombosFrom.Asset => m_CombosAsset?.Get,
            CombosFrom.Embedded => m_CombosEmbed,
            _ => throw new ArgumentOutOfRangeException(nameof(m_CombosFrom)),
        };
}
