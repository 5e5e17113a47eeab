/*
 * Supplies one shield asset picked in the editor, whatever pair it is asked for, and null while
 * none is picked.
 */
namespace Zorvane.Runtime.Melee;

[DefaultKind]
[Category("Melee Shield")]
[Description("A reference to a Melee Shield asset")]
[HideLabels]
[Icon(typeof(IconShield), ThemeColor.Red)]
public sealed class GetShieldMeleeInstance : ValueSource<IShield>
{
    [Authored, ShortForm]
    private Shield? m_Shield;

    public override string EditorText => EditorTexts.Of(m_Shield);

    public override IShield? Preview => m_Shield;

    /// <summary>
    /// The private field is filled here, so code can build a preset property.
    /// </summary>
    public static ShieldProperty Create(Shield? shield = null) => new(new GetShieldMeleeInstance { m_Shield = shield });

    public override IShield? Get(SelfTargetPair pair) => m_Shield;
}
