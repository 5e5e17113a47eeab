namespace Zorvane.Runtime.Melee;

/// <summary>A combo tree that several weapons can share.</summary>
[Icon(typeof(IconMeleeCombo), ThemeColor.Blue)]
public sealed class Combos : DataAsset
{
    [Authored, ShortForm]
    private ComboTree m_Combos = new();

    public ComboTree Get => m_Combos;
}
