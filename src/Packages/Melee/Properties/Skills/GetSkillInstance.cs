/*
 * Supplies one skill asset picked in the editor, ignoring the pair, and is the source a new
 * PropertyGetSkill starts with.
 */
namespace Zorvane.Runtime.Melee;

[DefaultKind]
[Category("Skill")]
[Description("A reference to an Skill asset")]
[HideLabels]
[Icon(typeof(IconMeleeSkill), ThemeColor.Green)]
public sealed class GetSkillInstance : PropertyTypeGetSkill
{
    [Authored, ShortForm]
    private Skill? m_Skill;

    public override string EditorText => EditorTexts.Of(m_Skill);

    public override Skill? Preview => m_Skill;

    /// <summary>
    /// Without an argument the property yields null until a skill is picked.
    /// </summary>
    public static PropertyGetSkill Create(Skill? skill = null) => new(new GetSkillInstance { m_Skill = skill });

    public override Skill? Get(SelfTargetPair pair) => m_Skill;
}
