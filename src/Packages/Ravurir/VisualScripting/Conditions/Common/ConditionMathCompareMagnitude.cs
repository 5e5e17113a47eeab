/*
 * Reads a point and leaves the comparison of its length to CompareMagnitude, giving both the same
 * pair so that their values come from one context.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("CompareMagnitude")]
[Category("Math/Geometry/Compare Magnitude")]
[Description("Returns true if a comparison of the magnitude of point is satisfied; Otherwise, returns false")]
[ParameterHelp("Point", "The Position that represents a point in space")]
[Keywords("Position", "Vector", "Distance", "Length")]
[Keywords("Equals", "Different", "Greater", "Larger", "Smaller")]
[Image(typeof(IconCompass), ThemeColor.Yellow)]
public sealed class ConditionMathCompareMagnitude : Condition
{
    [Authored, ShortForm]
    private PositionProperty m_Point = new();

    /// <summary>
    /// Starts as "at least 1", from the defaults of CompareMagnitude.
    /// </summary>
    [Authored]
    private CompareMagnitude m_Magnitude = new();

    protected override string Summary => $"Magnitude of {m_Point} {m_Magnitude}";

    protected override bool Test(SelfTargetPair pair) => m_Magnitude.Match(m_Point.Get(pair), pair);
}
