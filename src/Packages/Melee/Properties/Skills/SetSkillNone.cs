/*
 * Discards the skill it is given, which lets a PropertySetSkill have a destination without storing
 * anything.
 */
namespace Zorvane.Runtime.Melee;

[Category("None")]
[Description("Don't save on anything")]
[Icon(typeof(IconNothing), ThemeColor.LightText)]
public sealed class SetSkillNone : PropertyTypeSetSkill
{
    public override string EditorText => EditorTexts.NONE;

    public static PropertySetSkill Create() => new(new SetSkillNone());

    /// <summary>
    /// Empty on purpose: the value is dropped.
    /// </summary>
    public override void Set(Skill? value, SelfTargetPair pair) { }
}
