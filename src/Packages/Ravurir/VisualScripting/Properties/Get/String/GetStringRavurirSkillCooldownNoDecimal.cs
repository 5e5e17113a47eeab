/*
 * Supplies the fixed format "{0}" for cooldown text, whatever the time left; the editor label
 * shows the format itself.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("NoDecimal")]
[Category("Ravurir/Skill Control/No Decimal Format")]
[Description("Gets the cooldown text format that shows a whole number")]
public sealed class GetStringRavurirSkillCooldownNoDecimal : TGetStringRavurirFormat
{
    public const string FORMAT = "{0}";

    public override string EditorText => FORMAT;

    public static TextProperty Create() => new(new GetStringRavurirSkillCooldownNoDecimal());
}
