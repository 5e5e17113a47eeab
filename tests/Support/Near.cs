/*
 * Judges a whole value by one distance or angle, not each component by itself; a gap equal to the
 * tolerance still passes.
 */
namespace Zorvane.Tests;

/// <summary>Assertions for values that rounding may have nudged.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(
            Vector3.Distance(expected, actual) <= tolerance,
            $"Expected {expected} within {tolerance}, but got {actual}."
        );

    /// <summary>
    /// With both z at 0 the distance is the flat one: (0, 0) and (3, 4) are 5 apart.
    /// </summary>
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-4f) =>
        Equal(new Vector3(expected, 0f), new Vector3(actual, 0f), tolerance);

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.5f) =>
        Assert.True(
            Rotations.Angle(expected, actual) <= degrees,
            $"Expected {expected.ToEuler()} within {degrees} degrees, but got {actual.ToEuler()}."
        );
}
