/*
 * Supplies the constant pattern "{0}", which takes a first argument without any format specifier;
 * the pair is ignored.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("NoDecimal")]
[Category("Ravurir/Skill Control/No Decimal Format")]
[Image(typeof(IconCooldown))]
[HideLabels]
public sealed class GetStringRavurirSkillCooldownNoDecimal : ValueSource<string>
{
    private const string FORMAT = "{0}";

    public override string EditorText => FORMAT;

    public override string Get(SelfTargetPair pair) => FORMAT;
}
