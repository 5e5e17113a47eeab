/*
 * Holds a flag, saved as "1" or "0".
 */
namespace Zorvane.Runtime.Variables;

[ContentName("Bool")]
[Category("Values/True or False")]
[Icon(typeof(IconSwitch), ThemeColor.Red)]
public sealed class ValueBool(bool value) : TValueOfNumbers<bool>(value)
{
    /// <summary>
    /// Saved games store this id, and SavedVariable passes over a value whose id differs.
    /// </summary>
    public static readonly StringId TYPE_ID = "bool";

    public ValueBool()
        : this(false) { }

    public override StringId TypeId => TYPE_ID;

    protected override double[] Split(bool value) => [value ? 1 : 0];

    /// <summary>
    /// Any number but 0 reads as true.
    /// </summary>
    protected override bool Join(double[] numbers) => numbers[0] != 0;
}
