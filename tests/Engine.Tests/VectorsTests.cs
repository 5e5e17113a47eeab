/*
 * Checks Vectors.ClosestPointsOfSegments on six pairs of segments. Each row holds the ends of the
 * first segment, the ends of the second, then the expected point on each, as six triples of
 * coordinates.
 */
namespace Zorvane.Tests.EngineTests;

public sealed class VectorsTests
{
    /// <summary>Crossing, skew, meeting beyond an end, parallel side by side, end to end in line, and a point.</summary>
    [Theory]
    [InlineData(-1f, 0f, 0f, 1f, 0f, 0f, 0f, 1f, -1f, 0f, 1f, 1f, 0f, 0f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 0f, 2f, 0f, 0f, 3f, -1f, 1f, 3f, 1f, 1f, 2f, 0f, 0f, 3f, 0f, 1f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 2f, 1f, 0f, 1f, 3f, 0f, 1f, 0f, 0f, 1f, 1f, 0f, 1f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 1f, 1f, 0f, 0f, 1f, 0f, 1f, 0f, 0f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 1f, 0f, 0f, 3f, 0f, 0f, 2f, 0f, 0f, 1f, 0f, 0f, 2f, 0f, 0f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 0f, 0f, 0f, 2f, 0f, 0f, 1f, 1f, 1f, 1f, 0f, 0f)]
    public void The_nearest_points_of_two_segments_lie_on_them_and_nowhere_nearer(
        float ax,
        float ay,
        float az,
        float bx,
        float by,
        float bz,
        float cx,
        float cy,
        float cz,
        float dx,
        float dy,
        float dz,
        float px,
        float py,
        float pz,
        float qx,
        float qy,
        float qz
    )
    {
        (Vector3 a, Vector3 b, Vector3 c, Vector3 d) = (
            new(ax, ay, az),
            new(bx, by, bz),
            new(cx, cy, cz),
            new(dx, dy, dz)
        );

        (Vector3 onFirst, Vector3 onSecond) = Vectors.ClosestPointsOfSegments(a, b, c, d);

        // Parallel segments have many nearest pairs, so the row fixes which one is returned: for
        // two running from z = 0 to 1 side by side, the pair at z = 0.
        Near.Equal(new Vector3(px, py, pz), onFirst, 1e-5f);
        Near.Equal(new Vector3(qx, qy, qz), onSecond, 1e-5f);
        // Ties the two answers together: projecting the first onto the second segment must give
        // the second.
        Near.Equal(onSecond, Vectors.ClosestPointOnSegment(onFirst, c, d), 1e-5f);
    }
}
