/*
 * Holds a vector, saved as three numbers in the order X, Y, Z.
 */
namespace Zorvane.Runtime.Variables;

[ContentName("Vector3")]
[Category("Values/Vector")]
[Icon(typeof(IconAxes), ThemeColor.Green)]
public sealed class ValueVector3(Vector3 value) : TValueOfNumbers<Vector3>(value)
{
    public static readonly StringId TYPE_ID = "vector3";

    public ValueVector3()
        : this(Vector3.Zero) { }

    public override StringId TypeId => TYPE_ID;

    protected override double[] Split(Vector3 value) => [value.X, value.Y, value.Z];

    /// <summary>
    /// The casts lose nothing for exported values, since those were widened from floats.
    /// </summary>
    protected override Vector3 Join(double[] numbers) => new((float)numbers[0], (float)numbers[1], (float)numbers[2]);
}
