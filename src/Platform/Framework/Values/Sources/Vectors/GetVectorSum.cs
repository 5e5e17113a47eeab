/*
 * Adds up its terms, each read for the same pair, so that points and offsets can be mixed freely.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Sum")]
[Category("Math/Vector Sum")]
[Description("Adds up points and offsets")]
[Icon(typeof(IconAxes), ThemeColor.Blue, typeof(PlusOverlay))]
public sealed class GetVectorSum : ValueSource<Vector3>
{
    [Authored]
    private PositionProperty[] m_Of = [];

    public override string EditorText => string.Join<PositionProperty>(" + ", m_Of);

    public override Vector3 Get(SelfTargetPair pair)
    {
        // With no terms the sum stays zero.
        Vector3 sum = Vector3.Zero;
        foreach (PositionProperty term in m_Of)
            sum += term.Get(pair);
        return sum;
    }
}
