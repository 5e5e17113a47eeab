/*
 * Checks the physics queries for overlaps, rays and sphere sweeps against an independent measure
 * of distance. The main test changes one random collider per round, filters the eligible ones by
 * hand, and passes each query's answer to AssertSame or AssertIsFirstTouch, which both rest on
 * Distance. The other tests pin exact ray distances, the behaviour of full buffers and how a
 * collider follows its parent. Apart from creating the world, no test steps it, so the queries
 * have to see changes to transforms and flags at once.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;
using static Zorvane.Tests.EngineTests.Scenery;

namespace Zorvane.Tests.EngineTests;

public sealed class QueryTests : IDisposable
{
    /// <summary>Metres of graze within which either answer is right.</summary>
    private const float GRAZE = 0.005f;

    private static readonly LayerMask s_All = LayerMask.Everything;
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void Queries_agree_with_brute_force_while_the_scene_changes()
    {
        List<Collider> colliders = [.. Enumerable.Range(0, 120).Select(_ => RandomCollider(new(10f), 4f))];
        var found = new Collider[colliders.Count];
        var hits = new PhysicsHit[colliders.Count];
        int hitCount = 0;
        for (int round = 0; round < 400; round++)
        {
            Collider changed = colliders[SeededRandom.Range(0, colliders.Count)];
            // Even rounds nudge the collider by at most 0.2 per axis and odd rounds by up to 4, so
            // both small and large moves are covered.
            changed.Transform.Position += RandomIn(new(round % 2 == 0 ? 0.2f : 4f));
            changed.Transform.LocalScale = Vector3.One + RandomIn(new(0.5f));
            (changed.Enabled, changed.IsTrigger) = (round % 7 != 0, round % 3 == 0);
            changed.SceneObject.Layer = round % 4;

            // Colliders are given layers 0 to 3 while the excluded layer runs from 0 to 4, so the
            // loop also covers masks that leave out a layer it never assigns.
            LayerMask layers = s_All.Without(round % 5);
            TriggerRule triggers = round % 2 == 0 ? TriggerRule.Skip : TriggerRule.Include;
            List<Collider> eligible = colliders.FindAll(collider =>
                collider.Enabled
                && layers.Contains(collider.SceneObject.Layer)
                && (!collider.IsTrigger || triggers == TriggerRule.Include)
            );
            (Vector3 from, Vector3 to, float radius) = (
                RandomIn(new(10f)),
                RandomIn(new(10f)),
                SeededRandom.Range(0.1f, 2f)
            );
            float length = Vector3.Distance(from, to);

            int count = Physics.FindInCapsule(from, to, radius, found, layers, triggers);
            AssertSame(found[..count], eligible, collider => Distance(collider, from, to) - radius);
            // Overlaps must come back in ascending InstanceId order, not merely as the right set.
            Assert.Equal(found[..count].OrderBy(collider => collider.InstanceId), found[..count]);
            AssertSame(
                Physics.ListInSphere(from, radius, layers, triggers),
                eligible,
                collider => Distance(collider, from, from) - radius
            );

            // A ray does not report a collider that contains its start, so those leave the
            // expected set before the ray checks.
            eligible.RemoveAll(collider => collider.Shape.ClosestPoint(from) == from);
            hitCount += count = Physics.CastRayAll(from, to - from, length, hits, layers, triggers);
            // Plain distance is 0 for a touch and for a deep hit alike. Shrinking the shape by
            // 0.01 and subtracting 0.01 gives about 0 for a touch and -0.01 for a ray well inside
            // a box, which is past the tolerance and so must be found.
            AssertSame(
                hits[..count].Select(hit => hit.Collider),
                eligible,
                collider => Distance(collider, from, to, 2f * GRAZE) - 2f * GRAZE
            );
            Assert.Equal(hits[..count].OrderBy(hit => hit.Distance), hits[..count]);
            Assert.All(hits[..count], hit => AssertIsFirstTouch(hit, from, to, 0f, [hit.Collider]));
            Physics.CastRay(from, to - from, length, out PhysicsHit nearest, layers, triggers);
            // The single-hit query must agree with the first of the sorted hits, and leave a
            // default hit when there is none.
            Assert.Equal(count > 0 ? hits[0] : default, nearest);

            // The first-touch check needs a sphere that starts clear of the remaining colliders,
            // so other rounds skip the sweep.
            if (eligible.Exists(collider => Distance(collider, from, from) < radius / 2f))
                continue;
            if (Physics.SweepSphere(from, radius / 2f, to - from, length, out PhysicsHit touch, layers, triggers))
                AssertIsFirstTouch(touch, from, to, radius / 2f, eligible);
            else
                AssertSame([], eligible, collider => Distance(collider, from, to) - radius / 2f);
        }

        Assert.True(hitCount > 200, "The scene is too sparse to prove anything.");
    }

    /// <summary>
    /// The object stands at z = 10 with scale (1, 2, 3). The box spans local z 0 to 2, so its near
    /// face stays at 10; the sphere takes the largest scale, giving radius 3 and distance 7; the
    /// capsule reaches 1.5 towards the ray, giving 8.5.
    /// </summary>
    [Theory]
    [InlineData("""{ "$type": "BoxCollider", "size": [1, 1, 2], "center": [0, 0, 1] }""", 10f)]
    [InlineData("""{ "$type": "SphereCollider", "radius": 1 }""", 7f)]
    [InlineData("""{ "$type": "CapsuleCollider" }""", 8.5f)]
    public void A_ray_meets_the_scaled_shape_unless_it_starts_inside_or_has_no_length(string collider, float distance)
    {
        m_World.Spawn($$"""{ "position": [0, 0, 10], "scale": [1, 2, 3], "components": [{{collider}}] }""");

        // The direction has length 5, yet the expected distance is in world units, so the query
        // must normalise it.
        Assert.True(
            Physics.CastRay(Vector3.Zero, Vectors.Forward * 5f, float.PositiveInfinity, out PhysicsHit hit, s_All)
        );
        Assert.Equal(distance, hit.Distance, 0.001f);
        Near.Equal(Vectors.Backward, hit.Normal, 0.01f);
        Assert.False(Physics.CastRay(Vector3.Zero, Vectors.Forward, distance - 0.01f, out _, s_All));
        // Starting 0.1 behind the surface must give no hit at all, not even on the far side.
        Assert.False(Physics.CastRay(hit.Point + Vectors.Forward * 0.1f, Vectors.Forward, 50f, out _, s_All));
        Assert.False(Physics.CastRay(Vector3.Zero, Vector3.Zero, 50f, out _, s_All));
        Assert.False(Physics.CastRay(Vector3.Zero, Vectors.Forward, 0f, out _, s_All));
        Assert.False(Physics.CastRay(new(float.NaN), Vectors.Forward, 50f, out _, s_All));
    }

    [Fact]
    public void Full_buffers_keep_the_nearest_hits_and_the_oldest_overlaps_without_allocating()
    {
        // The boxes run from z = 80 down to z = 2, so the nearest are the last created. A buffer
        // that merely kept the first hits by age would fail.
        Collider[] row = [.. Enumerable.Range(0, 40).Select(i => Box(new(0f, 0f, 80f - 2f * i), Vector3.One))];
        (var hits, var found) = (new PhysicsHit[2], new Collider[25]);
        void Ask()
        {
            // Moving a box before each round of queries makes them take in a changed pose inside
            // the measured window too.
            row[10].Transform.Position += Vectors.Forward;
            Physics.CastRay(Vector3.Zero, Vectors.Forward, 100f, out _, s_All);
            Physics.SweepSphere(Vector3.Zero, 0.3f, Vectors.Forward, 100f, out _, s_All);
            Physics.CastRayAll(Vector3.Zero, Vectors.Forward, 100f, hits, s_All);
            Physics.FindInSphere(Vector3.Zero, 100f, found, s_All);
        }

        // Two unmeasured rounds come first, so that one-time allocations do not count.
        Ask();
        Ask();
        Allocated.Window start = Allocated.Start();
        Ask();

        Assert.Equal(0, Allocated.Since(start));
        Assert.Equal([row[39], row[38]], hits.Select(hit => hit.Collider));
        Assert.Equal(row[..25], found);
    }

    [Fact]
    public void A_collider_follows_its_parent_within_the_frame_and_survives_a_pose_that_is_no_number()
    {
        SceneObject arm = m_World.Spawn(
            """{ "children": [{ "position": [0, 0, 5], "components": [{ "$type": "SphereCollider" }] }] }"""
        );
        Assert.Single(Physics.ListInSphere(new(0f, 0f, 5f), 0.1f, s_All));

        arm.Transform.Position = new(float.NaN);
        // The child inherits the invalid position and must drop out of the results without
        // breaking the query.
        Assert.Empty(Physics.ListInSphere(Vector3.Zero, 100f, s_All));

        // A valid pose brings the collider back: a yaw of 90 degrees turns its local (0, 0, 5)
        // into (5, 0, 0).
        arm.Transform.SetPose(Vector3.Zero, Rotations.Euler(0f, 90f, 0f));
        Assert.Single(Physics.ListInSphere(new(5f, 0f, 0f), 0.1f, s_All));
    }

    /// <summary>
    /// A found collider must be eligible with a gap under 0.005, and an eligible one left out must
    /// have a gap above -0.005. Passing an empty list therefore asserts that nothing eligible is
    /// clearly touched.
    /// </summary>
    private static void AssertSame(IEnumerable<Collider> found, List<Collider> eligible, Func<Collider, float> gap)
    {
        Assert.Distinct(found);
        Assert.All(found, collider => Assert.True(eligible.Contains(collider) && gap(collider) < GRAZE));
        Assert.All(eligible.Except(found), collider => Assert.True(gap(collider) > -GRAZE));
    }

    private static void AssertIsFirstTouch(
        PhysicsHit hit,
        Vector3 from,
        Vector3 to,
        float radius,
        List<Collider> others
    )
    {
        Vector3 stop = from + (to - from).Normalized() * hit.Distance;
        Near.Equal(stop, hit.Point + hit.Normal * radius, 0.01f);
        // A point 0.1 out along the normal lies 0.1 from the collider only if the hit point is on
        // the surface and the normal points straight out.
        Assert.Equal(0.1f, Distance(hit.Collider, hit.Point + hit.Normal * 0.1f, hit.Point + hit.Normal * 0.1f), GRAZE);
        // Nothing may be clearly touched before the stop. The hit collider itself comes out at
        // about 0 here, while a hit reported on the far side of a box would come out at -0.01 and
        // fail.
        AssertSame([], others, collider => Distance(collider, from, stop, 2f * GRAZE) - 2f * GRAZE - radius);
    }

    /// <summary>
    /// From a segment to a collider by the library's general method, which shares nothing with the queries' closed
    /// forms. It knows no depth, so a caller that needs to tell a graze from a hit shrinks the collider.
    /// </summary>
    private static float Distance(Collider collider, Vector3 from, Vector3 to, float shrink = 0f)
    {
        RoundedBox shape = collider.Shape;
        // A shape without a radius shrinks through its half size; a rounded one keeps its core and
        // shrinks through the radius in the return value.
        Vector3 halfSize = shape.HalfSize - new Vector3(shape.Radius > 0f ? 0f : shrink);
        var core = new RoundedBox(shape.Center, shape.Rotation, halfSize, 0f);
        var segment = new RoundedBox(
            default,
            Rotations.Look(to - from),
            Vectors.Forward * Vector3.Distance(from, to) / 2f,
            0f
        );
        // Both boxes carry their own rotation, hence the identity, and the segment's midpoint is
        // given relative to the collider's centre.
        NarrowPhase.Distance(
            core,
            segment,
            JQuaternion.Identity,
            (from + to) / 2f - shape.Center,
            out _,
            out _,
            out _,
            out float distance
        );
        return shape.Radius > 0f ? distance - shape.Radius + shrink : distance;
    }
}
