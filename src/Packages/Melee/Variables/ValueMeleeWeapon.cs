/*
 * Lets variables hold a melee weapon, by registering the type with its id and factory at load.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("MeleeWeapon")]
[Category("Melee/Melee Weapon")]
[Icon(typeof(IconMeleeSword), ThemeColor.Blue)]
public sealed class ValueMeleeWeapon(MeleeWeapon? value) : VariableValue<MeleeWeapon>(value)
{
    public static readonly StringId TYPE_ID = "melee-weapon";

    public ValueMeleeWeapon()
        : this(null) { }

    public override StringId TypeId => TYPE_ID;

    /// <summary>
    /// An object of another type becomes an empty value here, where a cast would throw.
    /// </summary>
    public static ValueMeleeWeapon CreateValue(object? value) => new(value as MeleeWeapon);

    [OnLoad(LoadPhase.Earliest)]
    private static void RuntimeInit() =>
        VariableTypes.Register(new VariableType(TYPE_ID, typeof(ValueMeleeWeapon), typeof(MeleeWeapon), CreateValue));
}
