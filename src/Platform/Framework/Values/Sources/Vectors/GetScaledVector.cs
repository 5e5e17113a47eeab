/*
 * Multiplies a vector by a number, both read for the same pair.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Scaled")]
[Category("Math/Scaled Vector")]
[Description("A vector times a number")]
[Icon(typeof(IconAxes), ThemeColor.Blue, typeof(CrossOverlay))]
public sealed class GetScaledVector : ValueSource<Vector3>
{
    [Authored]
    private DirectionProperty m_Vector = new();

    /// <summary>
    /// Starts at 1, which leaves the vector as it is; a negative number reverses it.
    /// </summary>
    [Authored]
    private NumberProperty m_By = new(1);

    public override string EditorText => $"{m_Vector} * {m_By}";

    public override Vector3 Get(SelfTargetPair pair) => m_Vector.Get(pair) * m_By.GetSingle(pair);
}
