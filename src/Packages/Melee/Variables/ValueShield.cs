/*
 * Lets variables hold a shield, by registering the type with its id and factory at load.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("Shield")]
[Category("Melee/Shield")]
[Icon(typeof(IconShield), ThemeColor.Red)]
public sealed class ValueShield(Shield? value) : VariableValue<Shield>(value)
{
    public static readonly StringId TYPE_ID = "shield";

    public ValueShield()
        : this(null) { }

    public override StringId TypeId => TYPE_ID;

    /// <summary>
    /// An object of another type becomes an empty value instead of raising an exception.
    /// </summary>
    public static ValueShield CreateValue(object? value) => new(value as Shield);

    [OnLoad(LoadPhase.Earliest)]
    private static void RuntimeInit() =>
        VariableTypes.Register(new VariableType(TYPE_ID, typeof(ValueShield), typeof(Shield), CreateValue));
}
