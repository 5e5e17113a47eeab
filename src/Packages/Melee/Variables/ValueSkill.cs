/*
 * Lets variables hold a skill, by registering the type with its id and factory at load.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("Skill")]
[Category("Melee/Skill")]
[Icon(typeof(IconMeleeSkill), ThemeColor.Green)]
public sealed class ValueSkill(Skill? value) : VariableValue<Skill>(value)
{
    public static readonly StringId TYPE_ID = "skill";

    public ValueSkill()
        : this(null) { }

    public override StringId TypeId => TYPE_ID;

    /// <summary>
    /// An object that is not a skill becomes an empty value, without an exception.
    /// </summary>
    public static ValueSkill CreateValue(object? value) => new(value as Skill);

    [OnLoad(LoadPhase.Earliest)]
    private static void RuntimeInit() =>
        VariableTypes.Register(new VariableType(TYPE_ID, typeof(ValueSkill), typeof(Skill), CreateValue));
}
