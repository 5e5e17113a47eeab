/*
 * Supplies the fixed format "{0.0}" for cooldown text, which keeps one decimal at any time left,
 * unlike the dynamic getter.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("OneDecimal")]
[Category("Ravurir/Skill Control/One Decimal Format")]
[Description("Gets the cooldown text format that shows a number with one decimal")]
public sealed class GetStringRavurirSkillCooldownOneDecimal : TGetStringRavurirFormat
{
    public const string FORMAT = "{0.0}";

    public override string EditorText => FORMAT;

    public static TextProperty Create() => new(new GetStringRavurirSkillCooldownOneDecimal());
}
