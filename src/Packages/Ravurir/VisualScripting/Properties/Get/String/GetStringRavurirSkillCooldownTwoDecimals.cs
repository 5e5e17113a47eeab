/*
 * Supplies the fixed format "{0.00}" for cooldown text; Create wraps a new instance so it can
 * serve as a text property's value.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("TwoDecimals")]
[Category("Ravurir/Skill Control/Two Decimals Format")]
[Description("Gets the cooldown text format that shows a number with two decimals")]
public sealed class GetStringRavurirSkillCooldownTwoDecimals : TGetStringRavurirFormat
{
    public const string FORMAT = "{0.00}";

    public override string EditorText => FORMAT;

    public static TextProperty Create() => new(new GetStringRavurirSkillCooldownTwoDecimals());
}
