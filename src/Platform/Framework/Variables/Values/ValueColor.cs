/*
 * Holds a color, saved as four numbers in the order red, green, blue, alpha.
 */
namespace Zorvane.Runtime.Variables;

[ContentName("Color")]
[Category("Values/Color")]
[Icon(typeof(IconPaint), ThemeColor.Pink)]
public sealed class ValueColor(Color value) : TValueOfNumbers<Color>(value)
{
    public static readonly StringId TYPE_ID = "color";

    /// <summary>
    /// A new color starts white, not as the all-zero default of the struct.
    /// </summary>
    public ValueColor()
        : this(Color.White) { }

    public override StringId TypeId => TYPE_ID;

    protected override double[] Split(Color value) => [value.R, value.G, value.B, value.A];

    protected override Color Join(double[] numbers) =>
        new((float)numbers[0], (float)numbers[1], (float)numbers[2], (float)numbers[3]);
}
