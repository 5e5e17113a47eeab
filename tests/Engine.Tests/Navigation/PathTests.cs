/*
 * Tests path finding on a mesh made from the scenery, in three ways: against a brute-force search
 * for the shortest way, by sending a real mover along the corners found, and in small scenes whose
 * answer is known. Each test builds its scenery first and then searches, with no call to build the
 * mesh in between. All searches fill the same path object, which AssertCanBeWalked reads, so a
 * search must come before it.
 */
using static Zorvane.Tests.EngineTests.Scenery;

namespace Zorvane.Tests.EngineTests;

public sealed class PathTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly NavigationPath m_Path = new();

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void Paths_among_random_walls_are_as_short_as_brute_force_finds_for_the_agents_radius()
    {
        Ground(60f);
        List<RoundedBox> walls = [];
        for (int i = 0; i < 25; i++)
        {
            // On the grid's lines, so that the mesh is exactly the ground less the walls and their margins.
            Vector3 center = Vector3.Round(RandomIn(new(40f, 0f, 40f))) * 0.3f;
            // Centres and half lengths are multiples of 0.3 m and half the thickness is 0.15 m, so
            // each face falls on a line of the 0.15 m cells.
            float length = SeededRandom.Range(2, 14) * 0.6f;
            walls.Add(Box(center, i % 2 == 0 ? new(length, 20f, 0.3f) : new(0.3f, 20f, length)).Shape);
        }

        // Each wall's margin is a rectangle with one 0.15 m cell out of each corner; the extra closes gaps of no width.
        List<(Vector2 Center, Vector2 Half)> blocks =
        [
            .. from wall in walls
            from margin in (Vector2[])[new(0.302f, 0.152f), new(0.152f, 0.302f)]
            select (Plan(wall.Center), Plan(wall.HalfSize) + margin),
        ];
        for (int trial = 0; trial < 40; trial++)
        {
            (Vector3 from, Vector3 to) = (RandomIn(new(14f, 0f, 14f)), RandomIn(new(14f, 0f, 14f)));
            // Ends inside a block are skipped, as the brute force has no meaning there. A stretch
            // from a point to itself makes Crosses a test of that point.
            if (blocks.Exists(block => Crosses(block, Plan(from), Plan(from)) || Crosses(block, Plan(to), Plan(to))))
                continue;

            float length =
                Navigation.FindPath(from, to, m_Path) == PathStatus.Complete ? m_Path.Length : float.MaxValue;
            // Where there is no way through, both sides are float.MaxValue and so agree.
            Assert.Equal(ShortestWay(blocks, Plan(from), Plan(to)), length, 0.04f);
        }
    }

    [Fact]
    public void A_mover_can_walk_every_path_through_random_rubble()
    {
        Ground(30f);
        for (int i = 0; i < 70; i++)
            RandomCollider(new(12f, 1f, 12f), 3f);

        int complete = 0;
        for (int trial = 0; trial < 60; trial++)
        {
            PathStatus status = Navigation.FindPath(RandomWalkablePoint(14f), RandomWalkablePoint(14f), m_Path);
            complete += status == PathStatus.Complete ? 1 : 0;
            // Partial paths are walked as well: they too must lead only where a body can go.
            AssertCanBeWalked();
        }

        // Without the lower bound, a search that mostly gave up early would pass, since short
        // partial paths are easily walked.
        Assert.InRange(complete, 50, 60);
    }

    [Theory]
    [InlineData("stairs", true)]
    [InlineData("slanted stairs", true)]
    [InlineData("ramp", true)]
    [InlineData("steep ramp", false)]
    [InlineData("tall stairs", false)]
    public void The_floor_overhead_is_reached_by(string way, bool isReached)
    {
        Ground(400f);
        // The floor's top is at y = 3 and its near edge at z = 0, which is where each way up has
        // to arrive.
        Box(new(0f, 2.9f, 5f), new(10f, 0.2f, 10f));
        if (way.EndsWith("ramp"))
        {
            float angle = float.DegreesToRadians(isReached ? 44f : 55f);
            // Set back by 3 / tan and 3 / sin long, the ramp climbs 3 m just as it gets to z = 0.
            // At 44° that is a foot at z = -3.11 and a length of 4.32 m.
            Ramp(new(0f, 0f, -3f / MathF.Tan(angle)), float.RadiansToDegrees(angle), 3f / MathF.Sin(angle));
        }
        else if (way == "slanted stairs")
        {
            // Turned by 30°, the run of 4.5 m covers 3.9 m along z, hence the start at z = -3.9.
            Stairs(new(-4f, 0f, -3.9f), 15, 0.2f, 0.3f, yaw: 30f);
        }
        else
        {
            // Both flights rise 3 m over 3.75 m, 15 steps of 0.2 m or 6 of 0.5 m, so they differ
            // in the height of a step and not in the overall slope.
            Stairs(new(0f, 0f, -3.75f), isReached ? 15 : 6, isReached ? 0.2f : 0.5f, isReached ? 0.25f : 0.625f);
        }

        PathStatus status = Navigation.FindPath(new(0f, 0f, 5f), new(0f, 3f, 5f), m_Path);

        Assert.Equal(isReached ? PathStatus.Complete : PathStatus.Partial, status);
        // The start lies right under the goal, so when the floor is out of reach the nearest the
        // path can get is where it began.
        Near.Equal(new(0f, isReached ? 3f : 0f, 5f), m_Path.Corners[^1].Position, 0.01f);
        AssertCanBeWalked();
    }

    /// <summary>
    /// The default agent needs twice its 0.3 m radius, so 0.55 m is too narrow, and 1.9 m is too
    /// low for it. Agent type 1 needs 1.6 m of width but only 1.5 m of height. Type 2 is not in the
    /// settings, so there is no path at all, not even a partial one.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 2.1f, 0, PathStatus.Complete)]
    [InlineData(0.55f, 2.1f, 0, PathStatus.Partial)]
    [InlineData(3f, 1.9f, 0, PathStatus.Partial)]
    [InlineData(1.2f, 3f, 1, PathStatus.Partial)]
    [InlineData(2.4f, 1.9f, 1, PathStatus.Complete)]
    [InlineData(3f, 3f, 2, PathStatus.None)]
    public void A_doorway_in_a_thin_wall_lets_through_the_agents_that_fit(
        float width,
        float height,
        int agentType,
        PathStatus expected
    )
    {
        m_World
            .With(
                "settings/project",
                """{ "$type": "ProjectSettings", "agentTypes": [{}, { "radius": 0.8, "height": 1.5 }] }"""
            )
            .Restart();
        Ground(20f);
        // The inner ends of the two boxes leave a gap of the given width about x = 0.07, off the
        // grid's lines, and the wall is only 2 cm thick, within one cell. The third box's
        // underside is at the given height.
        Box(new(0.07f - 10f - width / 2f, 3f, 0.04f), new(20f, 6f, 0.02f));
        Box(new(0.07f + 10f + width / 2f, 3f, 0.04f), new(20f, 6f, 0.02f));
        Box(new(0f, height + 1f, 0.04f), new(20f, 2f, 0.02f));

        Assert.Equal(expected, Navigation.FindPath(new(4f, 0f, -4f), new(4f, 0f, 4f), m_Path, agentType));
    }

    [Fact]
    public void The_mesh_follows_the_static_scenery_and_leaves_out_whatever_moves_or_is_carried()
    {
        bool IsOpen() => Navigation.FindPath(new(0f, 0f, -4f), new(0f, 0f, 4f), m_Path) == PathStatus.Complete;
        Assert.False(IsOpen());
        Ground(10f);
        // Both boxes are wider than the way is, but a trigger and a child of a mover must not cut
        // the mesh.
        Box(Vector3.Zero, new(12f, 9f, 1f)).IsTrigger = true;
        Box(Vector3.Zero, new(12f, 9f, 1f)).Transform.SetParent(Mover(Vector3.Zero).Transform);
        Assert.True(IsOpen());
        Assert.Equal(2, m_Path.Corners.Length);

        Collider gate = Box(Vector3.Zero, new(12f, 9f, 1f));
        Assert.False(IsOpen());
        // The gate's face is at z = 0.5 and the agent's margin ends at 0.8, so the mesh is at
        // least 0.6 m away on the level: within a reach of 1 m, beyond one of 0.5 m.
        Assert.True(Navigation.FindNearestPoint(new(1f, 0.5f, 0.2f), 1f, out Vector3 nearest));
        Near.Equal(new(1f, 0f, 0.9f), nearest, 0.11f);
        Assert.False(Navigation.FindNearestPoint(new(1f, 0.5f, 0.2f), 0.5f, out _));

        // Raised by 1 m, the gate still spans y = -3.5 to 5.5 across the way. It opens because a
        // collider that has moved is left out of the mesh, not because there is room beneath it.
        gate.Transform.Position += Vectors.Up;
        Assert.True(IsOpen());
        (int version, Allocated.Window start) = (Navigation.Version, Allocated.Start());
        gate.Transform.Position += Vectors.Up * 0.1f;
        IsOpen();
        // Once left out, the gate may move on without a new mesh version, and neither the move nor
        // the search after it allocates.
        Assert.Equal((version, 0L), (Navigation.Version, Allocated.Since(start)));
    }

    private static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    private static Vector3 RandomWalkablePoint(float spread)
    {
        // Moves a random spot onto the mesh, so that paths begin and end where an agent can stand.
        Assert.True(Navigation.FindNearestPoint(RandomIn(new(spread, 0f, spread)), 10f, out Vector3 point));
        return point;
    }

    /// <summary>Dijkstra over every corner of every block.</summary>
    private static float ShortestWay(List<(Vector2 Center, Vector2 Half)> blocks, Vector2 from, Vector2 to)
    {
        Vector2[] signs = [new(1f, 1f), new(1f, -1f), new(-1f, 1f), new(-1f, -1f)];
        // Blocks may share corners, and ToDictionary throws on a repeated key, hence Distinct.
        Dictionary<Vector2, float> open = blocks
            .SelectMany(block => signs.Select(sign => block.Center + block.Half * sign))
            .Append(to)
            .Distinct()
            .ToDictionary(point => point, _ => float.MaxValue);
        // Takes the cheapest open point each time and ends only at the goal, which stays open
        // until then. If it can't be reached, its cost is still float.MaxValue, too large for
        // adding a distance to change, and that is returned.
        for ((Vector2 at, float cost) = (from, 0f); ; (at, cost) = open.MinBy(pair => pair.Value))
        {
            if (at == to)
                return cost;

            open.Remove(at);
            foreach (Vector2 next in open.Keys.ToArray())
                if (cost + Vector2.Distance(at, next) < open[next] && !blocks.Exists(block => Crosses(block, at, next)))
                    open[next] = cost + Vector2.Distance(at, next);
        }
    }

    /// <summary>
    /// Finds the shares of the stretch at which it enters and leaves the block on each axis, and
    /// compares the last entry with the first exit. From (-2, 0) to (2, 0) through a block of half
    /// size 1 about the origin, these are about 0.25 and 0.75, so it crosses. An axis without
    /// movement divides by zero, giving infinities that leave the other axis to decide when the
    /// point is within the block's extent, and rule out a crossing when it is not.
    /// </summary>
    private static bool Crosses((Vector2 Center, Vector2 Half) block, Vector2 from, Vector2 to)
    {
        // A millimetre less lets a way run along a side or touch a corner; otherwise blocks would
        // shut off their own corners.
        Vector2 half = block.Half - new Vector2(0.001f);
        (Vector2 a, Vector2 b) = (
            (block.Center - half - from) / (to - from),
            (block.Center + half - from) / (to - from)
        );
        (Vector2 enter, Vector2 exit) = (Vector2.Min(a, b), Vector2.Max(a, b));
        return MathF.Max(0f, MathF.Max(enter.X, enter.Y)) < MathF.Min(1f, MathF.Min(exit.X, exit.Y));
    }

    private void AssertCanBeWalked()
    {
        CapsuleMover mover = Mover(m_Path.Corners[0].Position);
        // One allowance for the whole path, at 5 cm a frame with a tenth to spare and two frames a
        // corner: 10 m with 3 corners gives about 226.
        int framesLeft = (int)(m_Path.Length * 1.1f / 0.05f) + 2 * m_Path.Corners.Length;
        foreach (PathCorner corner in m_Path.Corners)
        {
            // Only the level distance steers the mover; it has to gain or lose height by itself,
            // on steps and slopes.
            Vector3 Remaining() => (corner.Position - mover.Transform.Position).Horizontal();
            while (Remaining().Length() > 0.05f && framesLeft-- > 0)
                mover.Move(Remaining().ClampLength(0.05f) + Vectors.Down * 0.05f);
            // Catches both a mover that ran out of frames on the way and one that arrived on the
            // wrong storey.
            Near.Equal(corner.Position, mover.Transform.Position, 0.5f);
        }

        // The next path in the same world is walked by a new mover, which this one would otherwise
        // stand in the way of.
        mover.Enabled = false;
    }
}
