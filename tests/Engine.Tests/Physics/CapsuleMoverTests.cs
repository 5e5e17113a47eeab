using static Zorvane.Tests.EngineTests.Scenery;

namespace Zorvane.Tests.EngineTests;

public sealed class CapsuleMoverTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public CapsuleMoverTests() => Ground();

    public void Dispose() => m_World.Dispose();

    [Theory]
    [InlineData(0.2f, 0.3f, 0.3f, 0.01f)]
    [InlineData(0.2f, 0.25f, 0.3f, 0.1f)]
    [InlineData(0.35f, 0.4f, 0.2f, 0.07f)]
    [InlineData(0.3f, 0.3f, 0.5f, 0.07f)]
    [InlineData(0.2f, 0.25f, 0.3f, 1.5f)]
    public void Stairs_are_walked_up_and_down_at_full_pace_without_leaving_the_ground(
        float riser,
        float tread,
        float radius,
        float pace
    )
    {
        Stairs(Vector3.Zero, 8, riser, tread);
        Box(new(0f, 4f * riser, 8f * tread + 3f), new(2f, 8f * riser, 6f));
        CapsuleMover mover = Mover(new(0f, 0f, -1f));
        mover.Radius = radius;

        Assert.Equal(0, Walk(mover, Vectors.Forward * 6f, pace));
        Near.Equal(new(0f, 8f * riser, 5f), mover.Transform.Position, 0.1f);
        Assert.Equal(0, Walk(mover, Vectors.Backward * 6f, pace));
        Near.Equal(new(0f, 0f, -1f), mover.Transform.Position, 0.1f);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(1f)]
    public void A_riser_just_above_the_step_height_is_a_wall_at_any_pace(float pace)
    {
        Box(new(0f, 0f, 3f), new(9f, 0.76f, 4f));
        CapsuleMover mover = Mover(Vector3.Zero);

        Walk(mover, Vectors.Forward * 3f, pace);

        Near.Equal(new(0f, 0f, 0.7f), mover.Transform.Position, 0.01f);
    }

    [Theory]
    [InlineData(20f, true)]
    [InlineData(45f, true)]
    [InlineData(50f, false)]
    [InlineData(80f, false)]
    public void Slopes_up_to_the_limit_are_climbed_and_stood_on_and_steeper_ones_slid_down(
        float degrees,
        bool isWalkable
    )
    {
        Ramp(Vector3.Zero, degrees, 30f);
        CapsuleMover climber = Mover(new(-1f, 0f, -1f));
        CapsuleMover dropped = Mover(new(1f, 14f, 2f));

        Assert.Equal(0, Walk(climber, Vectors.Forward * 6f));
        Wait(climber);
        Wait(dropped);

        Assert.Equal(isWalkable ? 5f : -0.2f, climber.Transform.Position.Z, isWalkable ? 0.01f : 0.1f);
        Assert.Equal(isWalkable ? 2f : -0.2f, dropped.Transform.Position.Z, isWalkable ? 0.01f : 0.1f);
        Assert.Equal(isWalkable ? degrees : 0f, Vectors.Angle(Vectors.Up, dropped.GroundNormal), 0.1f);
        Assert.Equal(0, Walk(climber, Vectors.Backward * 6f, 0.15f));
    }

    [Fact]
    public void It_slides_along_a_wall_of_many_pieces_and_rests_in_a_sharp_corner()
    {
        for (int piece = 0; piece < 12; piece++)
            Box(new(0.35f, 1f, piece), new(0.1f, 2f, 1f));
        Box(new(-0.65f, 1f, 9f), new(0.1f, 2f, 8f), new(0f, 30f, 0f));
        CapsuleMover mover = Mover(Vector3.Zero);

        Walk(mover, new(6f, 0f, 6f));
        Near.Equal(new(0f, 0f, 6f), mover.Transform.Position, 0.05f);

        Walk(mover, Vectors.Forward * 6f);
        MoveResult pressed = mover.Move(new(0f, -0.01f, 0.1f));
        Assert.True(pressed.HitWall);
        Near.Equal(Vector3.Zero, pressed.Displacement, 0.001f);
        Near.Equal(Vector3.Zero, mover.Move(Vectors.Right * 50f).Displacement, 0.01f);
    }

    [Fact]
    public void It_falls_off_a_ledge_and_a_jump_leaves_the_ground_and_ends_at_the_ceiling()
    {
        Box(new(0f, 0.5f, -1f), new(2f, 1f, 2f));
        Box(new(0f, 3f, 4f), new(2f, 1f, 2f));
        CapsuleMover mover = Mover(new(0f, 1f, -1f));

        Assert.InRange(Walk(mover, Vectors.Forward * 5f), 10, 40);

        Assert.False(mover.Move(Vectors.Up * 0.01f).HitCeiling || mover.IsGrounded);
        Assert.True(mover.Move(Vectors.Up).HitCeiling);
        Near.Equal(new(0f, 0.5f, 4f), mover.Transform.Position, 0.1f);
    }

    [Fact]
    public void Wedged_between_two_banks_it_counts_as_grounded()
    {
        Box(new(-1f, 3f, 0f), new(0.2f, 4f, 4f), new(0f, 0f, 30f));
        Box(new(1f, 3f, 0f), new(0.2f, 4f, 4f), new(0f, 0f, -30f));
        CapsuleMover mover = Mover(new(0.4f, 5f, 0f));

        Wait(mover);

        Assert.True(mover.IsGrounded && mover.Transform.Position.Y > 1f);
    }

    [Fact]
    public void It_passes_an_ignored_collider_and_gets_out_when_that_is_solid_again()
    {
        Collider wall = Box(new(0f, 2f, 2f), new(8f, 4f, 1f));
        CapsuleMover mover = Mover(new(0f, -0.9f, 0f));

        Physics.SetIgnored(wall, mover, true);
        Walk(mover, Vectors.Forward * 2.2f);
        Near.Equal(new(0f, 0f, 2.2f), mover.Transform.Position, 0.01f);

        Physics.SetIgnored(mover, wall, false);
        Wait(mover);
        Near.Equal(new(0f, 0f, 2.8f), mover.Transform.Position, 0.01f);
    }

    [Fact]
    public void Movers_go_round_each_other_and_neither_stack_nor_stay_merged()
    {
        CapsuleMover stander = Mover(Vector3.Zero);
        CapsuleMover walker = Mover(new(0.1f, 0f, -2f));
        Walk(walker, Vectors.Forward * 5f);
        Assert.Equal(0.6f, walker.Transform.Position.X, 0.05f);
        Assert.True(walker.Transform.Position.Z > 2f);

        foreach (float height in (float[])[0f, 3f])
        {
            walker.Transform.Position = Vectors.Up * height;
            Wait(walker);
            Near.Equal(Vectors.Right * 0.6f, walker.Transform.Position, 0.01f);
        }

        Near.Equal(Vector3.Zero, stander.Move(Vectors.Down).Displacement, 0.01f);
    }

    [Fact]
    public void The_living_walk_through_a_passable_mover_but_two_passable_ones_lie_apart()
    {
        CapsuleMover fallen = Mover(Vector3.Zero);
        fallen.IsPassable = true;
        CapsuleMover walker = Mover(new(0f, 0f, -2f));
        Walk(walker, Vectors.Forward * 2f);
        Near.Equal(Vector3.Zero, walker.Transform.Position, 0.01f);

        // The second falls where it stood, on top of the first, and both settle as bodies do.
        walker.IsPassable = true;
        for (int frame = 0; frame < 60; frame++)
            foreach (CapsuleMover body in (CapsuleMover[])[fallen, walker])
                body.Move(Vectors.Down * 0.1f);

        float apart = (walker.Transform.Position - fallen.Transform.Position).Horizontal().Length();
        Assert.InRange(apart, 0.59f, 0.7f);
    }

    /// <summary>A body that lies into the floor, and into a crate, straight or turned.</summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0f)]
    [InlineData(true, 30f)]
    public void The_room_to_lie_in_is_the_level_way_out_of_the_scenery_and_lets_the_floor_be(bool hasCrate, float yaw)
    {
        if (hasCrate)
            Box(new(0f, 0.5f, 1.6f), new(2f, 1f, 2f), new(0f, yaw, 0f));
        CapsuleMover mover = Mover(Vector3.Zero);
        (Vector3 hips, Vector3 head) = (new(0f, 0.2f, 0f), new(0f, 0.2f, 1.4f));

        Vector3 room = mover.FindLevelRoom(hips, head, 0.3f);

        Assert.Equal(0f, room.Y);
        if (!hasCrate)
            Assert.Equal(Vector3.Zero, room);
        var found = new Collider[4];
        int count = Physics.FindInCapsule(hips + room, head + room, 0.29f, found, LayerMask.Everything);
        Assert.All(found[..count], collider => Assert.True(collider == mover || collider.Transform.Position.Y < 0f));
        Assert.InRange(room.Length(), 0f, 1.2f);
    }

    /// <summary>
    /// A post met dead on, and a barrel that stands against a wall, or a few centimetres off it, so that only one side
    /// of it is open, met straight or by a walk that leans into the wall and slides along it. Leaning 40° into the wall
    /// beside a barrel a hand's breadth off it, the open side seemed to lead back, and it stood still against the two;
    /// leaning more than 60°, it still did, though the wall alone would have let it slide along.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 0f, 0f)]
    [InlineData(0f, true, 0f, 0f)]
    [InlineData(0.2f, true, 0f, 0f)]
    [InlineData(0.3f, true, -20f, 0f)]
    [InlineData(-0.2f, true, -40f, 0f)]
    [InlineData(-0.2f, true, -40f, 0.05f)]
    [InlineData(-0.2f, true, -55f, 0.05f)]
    [InlineData(-0.2f, true, -65f, 0.05f)]
    [InlineData(-0.2f, true, -75f, 0f)]
    [InlineData(-0.2f, true, -70f, 0.1f)]
    public void It_walks_round_a_post_that_it_meets_head_on_by_whichever_side_is_open(
        float offset,
        bool isAgainstAWall,
        float lean,
        float gap
    )
    {
        Post(Vector3.Zero, 0.45f);
        if (isAgainstAWall)
            Box(new(-0.95f - gap, 1f, 0f), new(1f, 2f, 8f));
        CapsuleMover mover = Mover(new(offset, 0f, -2f));

        // Seven metres of walking along the wall take it past; going round is slower. A lean into the wall goes along it
        // only at the share of the pace that is not into it.
        int stretches = (int)MathF.Ceiling(14f / MathF.Cos(lean * MathF.PI / 180f));
        for (int stretch = 0; stretch < stretches && mover.Transform.Position.Z < 1f; stretch++)
            Walk(mover, Rotations.Euler(0f, lean, 0f).Rotate(Vectors.Forward) * 0.5f);

        Assert.InRange(mover.Transform.Position.Z, 1f, 3f);
        Assert.InRange(MathF.Abs(mover.Transform.Position.X), 0f, 0.8f);
    }

    /// <summary>
    /// A barrel that stands against a wall, met at a slant on its open side, so that the way round it that the walk leans
    /// to leads into the corner that it makes with the wall, which is only seen to be closed once the walk is in it. It
    /// went on that way round, into the corner, and stood there for as long as it was pushed.
    /// </summary>
    [Theory]
    [InlineData(0.01f, -0.15f, -45f)]
    [InlineData(0.01f, -0.3f, -60f)]
    [InlineData(0.05f, -0.15f, -45f)]
    [InlineData(0.05f, -0.15f, -60f)]
    public void A_barrel_against_a_wall_met_at_a_slant_is_walked_round_and_not_into_its_corner_with_the_wall(
        float gap,
        float aside,
        float lean
    )
    {
        Post(Vector3.Zero, 0.45f);
        Box(new(-0.95f - gap, 1f, 0f), new(1f, 2f, 8f));
        Vector3 way = Rotations.Euler(0f, lean, 0f).Rotate(Vectors.Forward);
        CapsuleMover mover = Mover(-way * 2.5f + new Vector3(0f, 0f, aside));

        // Ten metres of walking take it round; it meets the barrel on the far side from the wall.
        for (int stretch = 0; stretch < 20 && mover.Transform.Position.Z < 1f; stretch++)
            Walk(mover, way * 0.5f);

        Assert.InRange(mover.Transform.Position.Z, 1f, 3f);
    }

    /// <summary>
    /// A wide round post, such as a tent, met at a slant, with a crate a metre or more off it on the side that the walk
    /// leans to: the straight way out to the flank of so wide a post reaches the crate, but the way round the post, along
    /// it, has room. It took that side for closed and went round the far side, against the push; by the courtyard's tent,
    /// with the rail beside the stores off its flank, it stood where it met the tent for as long as it was pushed.
    /// </summary>
    [Theory]
    [InlineData(50f, -1.75f)]
    [InlineData(50f, -1.25f)]
    [InlineData(50f, -2.25f)]
    [InlineData(45f, -1.5f)]
    public void A_wide_round_post_is_walked_round_where_it_has_room_though_a_crate_stands_off_its_flank(
        float lean,
        float crate
    )
    {
        Post(Vector3.Zero, 1.9f).Height = 6f;
        Box(new(crate, 1f, -3.35f), Vector3.One * 1f);
        CapsuleMover mover = Mover(new(-2.7f, 0f, 0f));
        Vector3 way = Rotations.Euler(0f, 90f + lean, 0f).Rotate(Vectors.Forward);

        for (int stretch = 0; stretch < 16 && mover.Transform.Position.X < 0f; stretch++)
            Walk(mover, way * 0.5f);

        Assert.True(mover.Transform.Position is { X: >= 0f, Z: < 0f }, $"It went round to {mover.Transform.Position}.");
    }

    /// <summary>
    /// Walking along a wall, leaning into it, to a ledge that stands out of its face, such as a door's frame: one much
    /// shallower than the body's radius is a corner that it slides round and on along the ledge, where it stood at the
    /// ledge for as long as it was pushed. A deep one is a corner that it stops in.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 45f, true)]
    [InlineData(0.125f, 70f, true)]
    [InlineData(0.125f, 85f, true)]
    [InlineData(0.05f, 60f, true)]
    [InlineData(0.14f, 60f, true)]
    [InlineData(0.3f, 45f, false)]
    [InlineData(0.5f, 70f, false)]
    public void A_shallow_ledge_on_a_wall_is_slid_round_and_a_deep_one_is_a_corner(float depth, float lean, bool passes)
    {
        Box(new(-0.5f, 1f, 0f), new(1f, 2f, 20f));
        Box(new(0.5f * (depth - 0.2f), 1f, 3.15f), new(depth + 0.2f, 2f, 2.3f));
        CapsuleMover mover = Mover(new(0.35f, 0f, 0f));
        Vector3 way = new(-MathF.Sin(float.DegreesToRadians(lean)), 0f, MathF.Cos(float.DegreesToRadians(lean)));

        for (int stretch = 0; stretch < 400 && mover.Transform.Position.Z < 4.6f; stretch++)
            Walk(mover, way * 0.5f);

        if (passes)
            Assert.True(mover.Transform.Position.Z >= 4.6f, $"It stood at {mover.Transform.Position}.");
        else
            Assert.InRange(mover.Transform.Position.Z, 1.6f, 1.71f);
    }

    /// <summary>
    /// A bush that lies along a wall, round at its ends, under a sheet of ivy that stands off the wall above it, with a
    /// barrel a little way before it, as by the west wall of the keep's courtyard: walked along the wall leaning steeply into it, the way round the bush leads out from the
    /// wall, against the lean, and the stride tried again a step higher, which the ivy held still, seemed to get further
    /// along the push than the way round; it was kept in every stride, and the body stood at the bush's end.
    /// </summary>
    [Theory]
    [InlineData(72f, 0.05f)]
    public void A_bush_along_a_wall_is_walked_round_though_a_stride_a_step_higher_would_stand_still(
        float lean,
        float pace
    )
    {
        for (int stretch = 0; stretch < 3; stretch++)
            Box(new(-1.05f, 3f, 2f + 4f * stretch), new(2f, 6f, 4f));
        SceneObject bush = new("Bush");
        bush.Transform.SetPose(new(0f, 0.45f, 8f), Rotations.Euler(90f, 0f, 0f));
        bush.Add<CapsuleCollider>(capsule => (capsule.Radius, capsule.Height) = (0.55f, 2.4f));
        Box(new(0.1f, 1.5f, 8f), new(0.4f, 1.4f, 2f));
        Box(new(0.1f, 3.7f, 8f), new(0.4f, 3f, 3f));
        Post(new(0.45f, 0f, 4f), 0.45f);
        CapsuleMover mover = Mover(new(0.25f, 0f, 5f));
        Vector3 way = new(-MathF.Sin(float.DegreesToRadians(lean)), 0f, MathF.Cos(float.DegreesToRadians(lean)));

        for (int stretch = 0; stretch < 100 && mover.Transform.Position.Z < 10f; stretch++)
            Walk(mover, way * 0.5f, pace);

        Assert.True(mover.Transform.Position.Z >= 10f, $"It stood at {mover.Transform.Position}.");
    }

    /// <summary>
    /// Two barrels that touch, standing before a wall as they stand before the stores' crates, the second a hand's breadth
    /// further out: the gap between them, far too narrow for the body, counts as closed, and the pair is gone round as one
    /// barrel is. Walked along the wall, leaning into it, it stood in the corner of the first barrel and the wall; met from
    /// the front at a slant, it goes round the end of the pair that it leans to and on along the wall.
    /// </summary>
    [Theory]
    [InlineData(0f, -20f, true)]
    [InlineData(0.1f, -30f, true)]
    [InlineData(0.1f, -60f, true)]
    [InlineData(0.1f, -70f, true)]
    [InlineData(0f, -75f, true)]
    [InlineData(0.1f, -60f, false)]
    [InlineData(0.1f, -120f, false)]
    [InlineData(0f, -45f, false)]
    [InlineData(0f, -135f, false)]
    public void A_pair_of_touching_barrels_before_a_wall_is_walked_round_as_one(
        float outset,
        float heading,
        bool isAlongTheWall
    )
    {
        Post(Vector3.Zero, 0.45f);
        Post(new(outset, 0f, 0.905f), 0.45f);
        Box(new(-0.95f, 1f, 0f), new(1f, 2f, 12f));
        Vector3 way = Rotations.Euler(0f, heading, 0f).Rotate(Vectors.Forward);
        CapsuleMover mover = Mover(isAlongTheWall ? new(-0.15f, 0f, -2.5f) : new(2.5f, 0f, 0.45f));
        bool isOnward = way.Z > 0f;

        // Eight metres of walking, at the share of the pace that goes along the wall, take it round and past the pair.
        int stretches = (int)MathF.Ceiling(16f / MathF.Max(MathF.Abs(way.Z), 0.3f));
        for (int stretch = 0; stretch < stretches && !IsPast(); stretch++)
            Walk(mover, way * 0.5f);

        Assert.True(IsPast(), $"It stood at {mover.Transform.Position}.");

        bool IsPast() => isOnward ? mover.Transform.Position.Z > 2f : mover.Transform.Position.Z < -1.1f;
    }

    /// <summary>
    /// Walking along a wall into a tower that stands out of it, with a building beside the tower so that neither side
    /// has room to go round: it slides along the tower up to the building and stops there. Before, it turned back and
    /// walked into the corner of the tower and the wall, against the way it was sent, and stayed there.
    /// </summary>
    [Fact]
    public void With_no_room_round_a_tower_on_either_side_it_slides_along_it_and_never_turns_back()
    {
        Box(new(0f, 3f, -1f), new(20f, 6f, 2f));
        Post(new(2f, 0f, -2f), 2.25f).Height = 20f;
        Box(new(6f, 3f, -1f), new(6f, 6f, 3.4f));
        CapsuleMover mover = Mover(new(0f, 0f, 0.5f));

        float furthest = 0f;
        for (int stretch = 0; stretch < 12; stretch++)
        {
            Walk(mover, Vectors.Right * 0.5f);
            furthest = MathF.Max(furthest, mover.Transform.Position.X);
            Assert.InRange(mover.Transform.Position.X, furthest - 0.05f, 3f);
        }
        Assert.InRange(mover.Transform.Position.X, 2.6f, 2.75f);
    }

    /// <summary>
    /// Placed on a wall's walk, between its two parapets, where a tower stands across it, round or square, with its
    /// middle off the walk's middle towards one parapet: the tower's own nearest way out leads through the far parapet,
    /// and it was put there, outside the walls, and fell. It comes out along the walk, the shortest way that crosses no
    /// parapet, whether set down on the walk, a little into it or above it.
    /// </summary>
    [Theory]
    [InlineData(true, 5f, 1.66f)]
    [InlineData(true, 4.9f, 1.66f)]
    [InlineData(true, 5.5f, 1.66f)]
    [InlineData(false, 5f, 1.8f)]
    [InlineData(false, 4.9f, 1.8f)]
    public void Put_out_of_a_tower_that_stands_across_a_wall_s_walk_it_stays_between_the_parapets(
        bool isRound,
        float height,
        float clearAt
    )
    {
        WallsWalk();
        if (isRound)
            Post(new(0f, 0f, -0.5f), 1.5f).Height = 14f;
        else
            Box(new(0f, 6f, -0.5f), new(3f, 12f, 3f));
        CapsuleMover mover = Mover(new(0.3f, height, 0.2f));

        Wait(mover);

        Vector3 feet = mover.Transform.Position;
        Near.Equal(new(clearAt, 5f, 0.2f), feet, 0.05f);
        Assert.Equal(1, CountAround(feet, new Collider[2]));
    }

    /// <summary>
    /// Sunk deep into a wall's walk, under a crate or a long block that stands on it or a low roof along it, its own way
    /// out, straight up out of the floor, ends in what stands over it: it comes out on the walk beside that, between the
    /// parapets. So deep, its axis ran into the floor, which was then not taken for ground: it was sent along the walk
    /// inside the floor and out of the wall's end, and fell.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 5f, 6.2f, 0.9f)]
    [InlineData(4f, 5f, 6.2f, 2.3f)]
    [InlineData(4f, 5.4f, 6.6f, 2.3f)]
    public void Sunk_deep_into_a_floor_under_what_stands_on_it_it_comes_out_beside_that_on_the_floor(
        float length,
        float bottom,
        float top,
        float clearAt
    )
    {
        WallsWalk();
        Box(new(0f, (bottom + top) * 0.5f, 0f), new(length, top - bottom, 1.4f));
        CapsuleMover mover = Mover(new(0.2f, 4.2f, 0.2f));

        Wait(mover);

        Vector3 feet = mover.Transform.Position;
        Near.Equal(new(clearAt, 5f, 0.2f), feet, 0.05f);
        Assert.Equal(1, CountAround(feet, new Collider[2]));
    }

    /// <summary>A slow frame makes a long move of a mover that stood, which reaches colliders that its short ones never met.</summary>
    [Fact]
    public void A_long_move_after_short_ones_allocates_nothing()
    {
        for (int post = 0; post < 12; post++)
            Post(new Vector3(MathF.Cos(post * 0.5236f), 0f, MathF.Sin(post * 0.5236f)) * 1.4f, 0.1f);
        CapsuleMover mover = Mover(Vector3.Zero);
        for (int frame = 0; frame < 60; frame++)
            mover.Move(Vectors.Down * 0.001f);

        Allocated.Window start = Allocated.Start();
        mover.Move(new Vector3(0.9f, -0.5f, 0f));
        Assert.Equal(0, Allocated.Since(start));
    }

    [Fact]
    public void Random_walks_through_rubble_never_end_inside_it_and_allocate_nothing()
    {
        for (int i = 0; i < 150; i++)
            RandomCollider(new(10f, 1f, 10f), 3f);
        CapsuleMover mover = Mover(Vectors.Up * 5f);
        var found = new Collider[2];
        (Vector3 heading, int move) = (Vector3.Zero, 0);
        WalkOn(10_000);

        // The second half is measured whole, the check of each move's end among it.
        Assert.InRange(Allocated.By(() => WalkOn(10_000)), 0, 1024);

        void WalkOn(int moves)
        {
            for (int end = move + moves; move < end; move++)
            {
                if (move % 40 == 0)
                    heading =
                        (RandomIn(new(10f, 0f, 10f)) - mover.Transform.Position.Horizontal()).Normalized()
                        * SeededRandom.Range(0.02f, 0.4f);

                mover.Move(heading + Vectors.Up * (move % 100 < 10 ? 0.15f : -0.15f));

                Vector3 feet = mover.Transform.Position;
                if (CountAround(feet, found) != 1)
                    Assert.Fail($"Move {move} ended inside.");
            }
        }
    }

    /// <summary>Walks under gravity at so many metres a frame, and gives the frames spent in the air.</summary>
    private static int Walk(CapsuleMover mover, Vector3 way, float pace = 0.07f)
    {
        mover.Move(Vector3.Zero);
        int frames = (int)MathF.Ceiling(way.Length() / pace);
        (int airborne, float fall) = (0, 0f);
        for (int frame = 0; frame < frames; frame++)
        {
            fall = (mover.IsGrounded ? 0f : fall) + 9.81f / 3600f;
            mover.Move(way / frames + Vectors.Down * fall);
            airborne += mover.IsGrounded ? 0 : 1;
        }

        return airborne;
    }

    /// <summary>The colliders that a body a hair thinner than the mover's, standing on these feet, lies in: the mover alone when it is clear.</summary>
    private static int CountAround(Vector3 feet, Collider[] found) =>
        Physics.FindInCapsule(feet + Vectors.Up * 0.3f, feet + Vectors.Up * 1.7f, 0.29f, found, LayerMask.Everything);

    /// <summary>A wall 5 m high and 20 m long along x, whose walk runs between two parapets.</summary>
    private void WallsWalk()
    {
        Box(new(0f, 2.5f, 0f), new(20f, 5f, 2f));
        foreach (float side in (float[])[-1f, 1f])
            Box(new(0f, 5.75f, 0.85f * side), new(20f, 1.5f, 0.3f));
    }

    private static void Wait(CapsuleMover mover)
    {
        for (int frame = 0; frame < 300; frame++)
            mover.Move(Vectors.Down * 0.1f);
    }
}
