/*
 * Holds a double, saved as a single number.
 */
namespace Zorvane.Runtime.Variables;

[ContentName("Number")]
[Category("Values/Number")]
[Icon(typeof(IconNumber), ThemeColor.Blue)]
public sealed class ValueNumber(double value) : TValueOfNumbers<double>(value)
{
    /// <summary>
    /// Changing this id would make SavedVariable pass over numbers in existing saved games.
    /// </summary>
    public static readonly StringId TYPE_ID = "number";

    public ValueNumber()
        : this(0) { }

    public override StringId TypeId => TYPE_ID;

    protected override double[] Split(double value) => [value];

    protected override double Join(double[] numbers) => numbers[0];
}
