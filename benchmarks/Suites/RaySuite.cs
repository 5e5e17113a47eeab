/*
 * Puts 1,000 boxes at the same centres into a test world and into a bare DynamicTree, then casts
 * the same 4,000 rays at each in turns. CastOurs and CastBare overwrite one array of distances
 * each, and after the timing the two arrays are compared to show that both sides did the same
 * work. The row holds the ratio of the medians, and demands besides that the engine's rays
 * allocate nothing.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zorvane.Benchmarks;

/// <summary>The engine's ray against the collision library's tree, with the same boxes and rays and nothing around it.</summary>
internal static class RaySuite
{
    private const int BOXES = 1000;
    private const int RAYS = 4000;
    private const float RAY_METRES = 20f;
    private static readonly Vector3 s_Field = new(100f, 10f, 100f);

    public static IEnumerable<Row> Run()
    {
        using var world = new TestWorld();
        // The fixed seed repeats the same boxes and rays. They all draw from this one sequence, so
        // an added draw moves whatever is drawn after it.
        var random = new Random(1);
        var tree = new DynamicTree(static (_, _) => false);
        for (int i = 0; i < BOXES; i++)
        {
            Vector3 center = InUnitCube() * s_Field;
            world.Spawn(
                $$"""{ "position": [{{center.X}}, {{center.Y}}, {{center.Z}}], "components": ["BoxCollider"] }"""
            );
            tree.AddProxy(new BareBox(center), active: false);
        }

        // From one point of the field towards another, so that most rays stay among the boxes.
        (Vector3 Origin, Vector3 Direction)[] rays =
        [
            .. Enumerable
                .Range(0, RAYS)
                .Select(_ => InUnitCube() * s_Field)
                .Select(origin => (origin, Vector3.Normalize(InUnitCube() * s_Field - origin))),
        ];
        (float[] ourHits, float[] bareHits) = (new float[RAYS], new float[RAYS]);

        (Samples ours, Samples bare) = Samples.Compare(CastOurs, CastBare, runs: 200);

        int hits = ourHits.Count(distance => distance > 0f);
        // At least 400 rays must hit, or two arrays made up mostly of misses would agree and prove
        // little.
        Assert.InRange(hits, RAYS / 10, RAYS);
        Assert.Equal(bareHits, ourHits, (expected, actual) => MathF.Abs(expected - actual) < 1e-2f);
        // A median of 0.4 ms over 4,000 rays is 100 ns a ray.
        string detail =
            $"{ours.Median * 1e6 / RAYS:F0} ns a ray, {bare.Median * 1e6 / RAYS:F0} ns bare, {ours.BytesText}; {hits} of {RAYS} hit";
        yield return Row.AtMost("ray", ours.Median / bare.Median, "times", 1.5, detail)
            .And("0B", ours.BytesPerRun == 0);

        Vector3 InUnitCube() => new(random.NextSingle(), random.NextSingle(), random.NextSingle());

        void CastOurs()
        {
            // A miss is written as 0, as in CastBare, so that the arrays can be compared and the
            // hits counted. Writing it also clears the distance of the run before.
            for (int i = 0; i < RAYS; i++)
                ourHits[i] = Physics.CastRay(
                    rays[i].Origin,
                    rays[i].Direction,
                    RAY_METRES,
                    out PhysicsHit hit,
                    LayerMask.Default
                )
                    ? hit.Distance
                    : 0f;
        }

        void CastBare()
        {
            for (int i = 0; i < RAYS; i++)
                bareHits[i] = tree.RayCast(
                    rays[i].Origin,
                    rays[i].Direction,
                    RAY_METRES,
                    null,
                    null,
                    out _,
                    out _,
                    out float distance
                )
                    ? distance
                    : 0f;
        }
    }

    /// <summary>The least that a leaf can be: it asks its own bounds, and gives no normal.</summary>
    private sealed class BareBox(Vector3 center) : IDynamicTreeProxy, IRayCastable
    {
        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => JVector.Zero;
        /// <summary>
        /// One metre a side. It has to match the collider, which is spawned without a size, or the
        /// distances would differ by more than the allowed centimetre.
        /// </summary>
        public JBoundingBox WorldBoundingBox { get; } = new(center - new Vector3(0.5f), center + new Vector3(0.5f));

        public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
        {
            // A distance of 0 is refused below, since 0 stands for a miss in the results.
            normal = default;
            return WorldBoundingBox.RayIntersect(origin, direction, out lambda) && lambda > 0f;
        }
    }
}
