namespace Zorvane.Engine;

/// <summary>Works out a mover's move: out of overlaps, then sideways, then up or down.</summary>
internal sealed class Walk
{
    private const int MAX_SLIDES = 5;
    private const int MAX_STRIDES = 32;
    private const float SLOP = Surroundings.SLOP;

    /// <summary>Metres in front of a step's edge at which its riser is measured.</summary>
    private const float RISER_PROBE = 0.03f;

    /// <summary>A surface that faces down more than this stops a rise; any other deflects it.</summary>
    private const float CEILING_NORMAL_Y = -0.7f;

    /// <summary>The share of its pace at which a mover that meets a round obstacle squarely walks round it.</summary>
    private const float ROUND_SLIDE = 0.5f;

    /// <summary>
    /// How far back against the move, as the cosine of the angle past square, the other way round a round obstacle
    /// may lead: one met glancing is not walked round the far way, back where the mover came from.
    /// </summary>
    private const float TURNING_BACK = 0.8f;

    /// <summary>The least share of a push, slid along what closes one side of a round obstacle, that still goes on.</summary>
    private const float ONWARD_SHARE = 0.5f;

    /// <summary>
    /// The deepest ledge on a wall's face, as a share of the body's radius, that is a corner to be slid round and not one
    /// to stop in.
    /// </summary>
    private const float SHALLOW_LEDGE = 0.5f;

    /// <summary>Metres from a wall within which a mover counts as pressed to it.</summary>
    private const float PRESSED = 0.1f;

    /// <summary>
    /// The least share of a push, slid along a wall beside a barrel, that leads on round it (some 78° into the wall).
    /// Steeper, the push back into the wall takes the mover there again faster than the way round takes it off.
    /// </summary>
    private const float ONWARD_ALONG_A_WALL_SHARE = 0.2f;

    /// <summary>Radians: the most of a turn round a round post that one straight stretch of the way round takes.</summary>
    private const float ROUND_LEG = MathF.PI / 6f;

    /// <summary>Metres that the way round a round post keeps off it, so that it never grazes it.</summary>
    private const float ROUND_CLEARANCE = 0.01f;

    private readonly Surroundings m_Surroundings = new();
    private CapsuleMover m_Mover = null!;
    private Vector3 m_Reach;
    private bool m_IsGoingRound;
    private Capsule m_Body;
    private float m_StepHeight;
    private float m_WalkableNormalY;
    private float m_SteepestGradient;

    public MoveResult Run(CapsuleMover mover, Vector3 displacement, bool snapsToGround, out PhysicsHit ground)
    {
        Vector3 escape = Begin(mover, displacement);
        displacement += m_Surroundings.FindRoomAmongMovers(mover).ClampLength(m_Body.Radius * 0.5f);

        // A long move is taken in strides no longer than the radius, so that it meets stairs one step at a time.
        float levelLength = displacement.Horizontal().Length();
        int strides = (int)Math.Clamp(MathF.Ceiling(levelLength / MathF.Max(m_Body.Radius, SLOP)), 1f, MAX_STRIDES);
        Vector3 level = (displacement / strides).Horizontal();
        float rise = displacement.Y / strides;

        Vector3 offset = Vector3.Zero;
        (bool isGrounded, bool hitWall, bool hitCeiling) = (mover.IsGrounded, false, false);
        ground = default;
        for (int stride = 0; stride < strides; stride++)
        {
            Vector3 start = offset;
            bool isBlocked = Slide(ref offset, level);
            hitWall |= isBlocked && !(isGrounded && TryStepUp(start, level, ref offset));

            if (rise > 0f)
                hitCeiling |= Rise(ref offset, rise);
            else if (!(isGrounded && snapsToGround && TrySnap(ref offset, levelLength / strides, out ground)))
                ground = Settle(ref offset, -rise);
            isGrounded = ground.Collider is not null;
        }

        if (!m_IsGoingRound && levelLength > 0f)
            mover.Rounding = null;
        m_Surroundings.FindTouched(offset, ground.Collider, mover.Contacts.Touched);
        return new MoveResult(escape + offset, hitWall, hitCeiling);
    }

    /// <returns>The shift out of the scenery, from which all later offsets count.</returns>
    private Vector3 Begin(CapsuleMover mover, Vector3 displacement)
    {
        m_Body = Capsule.Upright(mover.Shape);
        m_StepHeight = MathF.Max(mover.StepHeight, 0f);
        m_WalkableNormalY = CapsuleMover.WalkableNormalY(mover.SlopeLimit);
        m_SteepestGradient = MathF.Sqrt(1f / (m_WalkableNormalY * m_WalkableNormalY) - 1f);

        float sideways = displacement.Length() + m_Body.Radius * 0.5f + Surroundings.TOUCH_DISTANCE;
        var reach = new Vector3(sideways, sideways * MathF.Max(m_SteepestGradient, 1f) + m_StepHeight, sideways);
        (m_Mover, m_Reach, m_IsGoingRound) = (mover, reach, false);
        m_Surroundings.Gather(mover, m_Body, reach);
        Vector3 escape = m_Surroundings.FindEscape(m_WalkableNormalY);
        if (escape != Vector3.Zero)
        {
            m_Body = m_Body.Shifted(escape);
            m_Surroundings.Gather(mover, m_Body, reach);
        }

        return escape;
    }

    private bool IsWalkable(in PhysicsHit hit) => hit.Normal.Y >= m_WalkableNormalY && hit.Collider is not CapsuleMover;

    /// <summary>Moves sideways, up walkable slopes and along walls. Walls count as upright, so none can be climbed.</summary>
    /// <returns>Whether a wall was in the way.</returns>
    private bool Slide(ref Vector3 offset, Vector3 level)
    {
        (Vector3 motion, Vector3 floor, Vector3 lastWall) = (level, Vectors.Up, Vector3.Zero);
        PhysicsHit lastHit = default;
        (bool hitWall, bool isGoingRound) = (false, false);
        for (int slide = 0; slide < MAX_SLIDES; slide++)
        {
            if (!m_Surroundings.Advance(ref offset, ref motion, meetsMovers: true, out PhysicsHit hit))
                break;

            motion.Y = 0f;
            if (IsWalkable(hit))
            {
                floor = hit.Normal;
            }
            else
            {
                hitWall = true;
                Vector3 wall = hit.Normal.Horizontal();
                if (wall.Length() < SLOP)
                    break;

                float length = motion.Length();
                motion -= wall * (Vector3.Dot(motion, wall) / wall.LengthSquared());
                if (!isGoingRound && (IsRound(hit) || hit.Collider == m_Mover.Rounding))
                {
                    // Met squarely, or glancing off it towards a side with no room, it would hold the mover still.
                    // Where neither side has room, it slides as along any wall.
                    Vector3 way = WayRound(offset, motion, level, wall, hit.Collider);
                    if (
                        way != Vector3.Zero
                        && (motion.Length() < length * ROUND_SLIDE || Vector3.Dot(motion, way) <= 0f)
                    )
                    {
                        motion = way * (length * ROUND_SLIDE);
                        isGoingRound = true;
                    }
                }

                bool isCornered = Vector3.Dot(motion, lastWall) < -SLOP * motion.Length();
                if (
                    isCornered
                    && m_Mover.Rounding is { } rounding
                    && (hit.Collider == rounding || lastHit.Collider == rounding)
                )
                {
                    // The way round led into the corner that the obstacle makes with a wall, such as the crates that a
                    // barrel stands against, where it was met at a slant: that way is closed, so it is chosen again.
                    m_Mover.Rounding = null;
                }
                else if (
                    !isGoingRound
                    && lastHit.Collider is not null
                    && (isCornered || Vector3.Dot(motion, level) <= 0f)
                    && WayRoundLedge(level, lastHit, hit) is var ledge
                    && ledge != Vector3.Zero
                )
                {
                    (motion, isCornered, isGoingRound) = (ledge * (length * ROUND_SLIDE), false, true);
                }
                if (isCornered || (!isGoingRound && Vector3.Dot(motion, level) <= 0f))
                    break;
                (lastWall, lastHit) = (wall, hit);
            }

            motion.Y = MathF.Max(-Vector3.Dot(motion, floor) / floor.Y, 0f);
        }

        return hitWall;
    }

    /// <summary>
    /// Posts and barrels; a box has corners, which lead round it by themselves. Other movers make room by themselves, and
    /// a fighter who runs at another is meant to meet him.
    /// </summary>
    private static bool IsRound(in PhysicsHit hit) =>
        hit.Collider.Shape.Radius > 0f && hit.Collider is not CapsuleMover;

    /// <summary>
    /// A round obstacle is walked round at no less than a share of the pace: on the side that the move leans to, unless
    /// only the other has room for the body and does not lead back the way it came. Where neither serves, such as a tower
    /// that stands out of a wall beside a building, met while walking along the wall, there is no way round, and it
    /// slides as along a wall: turned to the other side, it would walk back into the corner that the tower makes with
    /// the wall, against the way it was sent.
    /// </summary>
    /// <returns>The level unit direction round it; zero when neither side has room.</returns>
    private Vector3 WayRound(Vector3 offset, Vector3 motion, Vector3 level, Vector3 wall, Collider obstacle)
    {
        Vector3 side = Vector3.Normalize(Vector3.Cross(Vectors.Up, wall));
        m_IsGoingRound = true;

        // Once on its way round, it keeps going the same way, or it would turn back and forth where the sides meet.
        if (m_Mover.Rounding == obstacle)
            return side * m_Mover.RoundingTurn;

        if (Vector3.Dot(motion, side) < 0f)
            side = -side;

        // The way round must have room for the whole body out to the obstacle's flank, or it ends in the corner that a
        // wall makes with the post. That looks further than a move does, so the surroundings are gathered again that far,
        // for the rest of the move.
        Vector3 way = side;
        if (!HasRoomRound(offset, side, obstacle, out PhysicsHit closing))
        {
            way = -side;
            Vector3 onward = Onward(offset, level, closing, wall);
            if (
                Vector3.Dot(way, onward) < -TURNING_BACK * onward.Length()
                || !HasRoomRound(offset, way, obstacle, out _)
            )
            {
                m_Mover.Rounding = null;
                return Vector3.Zero;
            }
        }

        m_Mover.Rounding = obstacle;
        m_Mover.RoundingTurn = Vector3.Dot(way, Vector3.Cross(Vectors.Up, wall)) > 0f ? 1f : -1f;
        return way;
    }

    /// <summary>
    /// Walking along a wall, leaning into it, the body meets the edge of a ledge that stands out of the wall's face, such
    /// as a door's frame, and is held in the corner between the two. A ledge much shallower than the body's radius is
    /// slid round, as a round obstacle is walked round, and on along its face; a deeper one, or a push square into the
    /// wall, stays a corner.
    /// </summary>
    /// <returns>The level unit direction round the ledge's edge, away from the wall; zero where it is no such ledge.</returns>
    private Vector3 WayRoundLedge(Vector3 level, in PhysicsHit one, in PhysicsHit other)
    {
        (PhysicsHit wall, PhysicsHit edge) = one.Collider.Shape.IsFlatAlong(one.Normal) ? (one, other) : (other, one);
        if (
            !wall.Collider.Shape.IsFlatAlong(wall.Normal)
            || edge.Collider.Shape.IsFlatAlong(edge.Normal)
            || edge.Collider is CapsuleMover
        )
            return Vector3.Zero;

        // Both touch the body's round side, so the edge stands out of the wall's face by the radius times one less the
        // cosine between their normals.
        (Vector3 face, Vector3 rim) = (wall.Normal.Horizontal().Normalized(), edge.Normal.Horizontal().Normalized());
        Vector3 along = level - face * Vector3.Dot(level, face);
        if (Vector3.Dot(face, rim) < 1f - SHALLOW_LEDGE || Vector3.Dot(along, rim) > -SLOP * level.Length())
            return Vector3.Zero;

        Vector3 side = Vector3.Normalize(Vector3.Cross(Vectors.Up, rim));
        Vector3 way = Vector3.Dot(side, face) >= 0f ? side : -side;
        m_Mover.Rounding = edge.Collider;
        m_Mover.RoundingTurn = Vector3.Dot(way, side) > 0f ? 1f : -1f;
        m_IsGoingRound = true;
        return way;
    }

    /// <summary>
    /// Whether the body can go sideways out to the obstacle's flank. A post that is round seen from above is also gone
    /// round along it, for the straight way out to the flank leaves a wide one far behind: by a tent, it met a rail two
    /// metres off, where there was room between the two.
    /// </summary>
    /// <param name="closing">What is in the way round; none where there is room.</param>
    private bool HasRoomRound(Vector3 offset, Vector3 side, Collider obstacle, out PhysicsHit closing)
    {
        RoundedBox shape = obstacle.Shape;
        float flank = MathF.Max(FlankDistance(offset, side, shape), 2f * m_Body.Radius);
        Vector3 fromAxis = (m_Body.Start + offset - shape.Center).Horizontal();
        m_Reach = Vector3.Max(
            m_Reach,
            new Vector3(offset.Horizontal().Length() + flank + fromAxis.Length() + Surroundings.TOUCH_DISTANCE)
        );
        m_Surroundings.Gather(m_Mover, m_Body, m_Reach);

        Vector3 trial = offset;
        Vector3 probe = side * flank;
        bool isRoundFromAbove = MathF.Max(shape.Extent.X, shape.Extent.Z) - shape.Radius < SLOP;
        if (
            m_Surroundings.Advance(ref trial, ref probe, meetsMovers: true, out closing)
            && !(isRoundFromAbove && HasRoomAlong(offset, side, fromAxis))
        )
            return false;

        closing = default;
        return true;
    }

    /// <summary>
    /// Goes round a post that is round seen from above, along the sides of a polygon that holds its circle, from where
    /// the body stands to its flank.
    /// </summary>
    private bool HasRoomAlong(Vector3 offset, Vector3 side, Vector3 fromAxis)
    {
        float distance = fromAxis.Length();
        if (distance < SLOP)
            return false;

        Vector3 start = fromAxis / distance;
        // As far as the flank, and at least a body's breadth, as the straight way goes.
        float angle = MathF.Max(
            MathF.Acos(Math.Clamp(Vector3.Dot(start, side), -1f, 1f)),
            2f * m_Body.Radius / distance
        );
        int legs = Math.Max(1, (int)MathF.Ceiling(angle / ROUND_LEG));
        float leg = angle / legs;
        float corner = (distance + ROUND_CLEARANCE) / MathF.Cos(0.5f * leg);
        Vector3 axis = Vector3.Cross(start, side).Y >= 0f ? Vectors.Up : Vectors.Down;
        Vector3 center = offset - fromAxis;
        Vector3 trial = offset;
        for (int i = 0; i <= legs; i++)
        {
            Vector3 toward =
                i < legs
                    ? Quaternion.CreateFromAxisAngle(axis, (i + 0.5f) * leg).Rotate(start) * corner
                    : Quaternion.CreateFromAxisAngle(axis, angle).Rotate(start) * (distance + ROUND_CLEARANCE);
            Vector3 probe = center + toward - trial;
            if (m_Surroundings.Advance(ref trial, ref probe, meetsMovers: true, out _))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Where a move goes on once the side of a round obstacle that it leans to is closed: a push that leans into the
    /// wall beside a barrel goes on along the wall, so that the barrel's open side leads on and not back, and one pressed
    /// to the wall does so however steeply it leans, as the wall alone would let it slide. One that is not yet at the
    /// wall goes there first; a barrel or another mover is no wall to slide along. A push that slides along what closes
    /// that side mostly away from the obstacle, or that hardly goes along it, goes nowhere past the obstacle, and is
    /// taken as it is.
    /// </summary>
    /// <param name="wall">The level way out of the obstacle where the move met it.</param>
    private Vector3 Onward(Vector3 offset, Vector3 level, in PhysicsHit closing, Vector3 wall)
    {
        Vector3 closed = closing.Normal.Horizontal().Normalized();
        float into = Vector3.Dot(level, closed);
        Vector3 along = level - closed * into;
        if (into >= 0f)
            return level;

        bool isAWall = closing.Collider is not CapsuleMover && closing.Collider.Shape.Radius == 0f;
        float fromWall = Vector3.Dot((m_Body.Start + offset - closing.Point).Horizontal(), closed) - m_Body.Radius;
        bool leadsPastAlongAWall = isAWall && fromWall <= PRESSED && Vector3.Dot(along, wall) < 0f;
        float share = leadsPastAlongAWall ? ONWARD_ALONG_A_WALL_SHARE : ONWARD_SHARE;
        return along.LengthSquared() >= share * share * level.LengthSquared() ? along : level;
    }

    /// <summary>Metres sideways that take the body clear of a round obstacle's flank.</summary>
    private float FlankDistance(Vector3 offset, Vector3 side, in RoundedBox obstacle)
    {
        Vector3 fromAxis = (m_Body.Start + offset - obstacle.Center).Horizontal();
        float halfWidth = MathF.Abs(Vector3.Dot(obstacle.Extent - new Vector3(obstacle.Radius), side));
        return obstacle.Radius + halfWidth + m_Body.Radius - Vector3.Dot(fromAxis, side);
    }

    /// <summary>Tries a blocked stride again one step higher, and keeps it if it gets further and finds footing.</summary>
    private bool TryStepUp(Vector3 start, Vector3 level, ref Vector3 offset)
    {
        Vector3 lifted = start;
        Vector3 lift = Vectors.Up * (m_StepHeight + SLOP);
        m_Surroundings.Advance(ref lifted, ref lift, meetsMovers: false, out _);
        Slide(ref lifted, level);
        // It must get further than the stride did, and further on than where the stride began: a stride that went round
        // a barrel leaned away from a push into the wall beside it, and the lifted stride, which stood still, seemed to
        // get further, so that it undid the way round in every stride and stood him at the barrel.
        float least = 0.01f * level.LengthSquared();
        if (Vector3.Dot(lifted - offset, level) <= least || Vector3.Dot(lifted - start, level) <= least)
            return false;

        Vector3 drop = Vectors.Up * (start.Y - lifted.Y - SLOP);
        if (m_Surroundings.Advance(ref lifted, ref drop, meetsMovers: false, out PhysicsHit hit))
        {
            RoundedBox shape = hit.Collider.Shape;
            bool isOnFace = shape.Radius == 0f && Vector3.Dot(shape.UppermostFaceAt(hit.Point), hit.Normal) > 0.999f;
            if (!(isOnFace && IsWalkable(hit)) && !IsStep(hit, lifted))
                return false;
        }

        offset = lifted;
        return true;
    }

    /// <summary>
    /// The round foot meets the edge of a step at a steep angle. What tells it from a ledge or a bank is the floor just
    /// in front of it, or under the body, lying no more than a step lower.
    /// </summary>
    private bool IsStep(in PhysicsHit hit, Vector3 offset)
    {
        RoundedBox shape = hit.Collider.Shape;
        Vector3 crest = shape.CrestAbove(hit.Point, hit.Normal);
        bool hasTread = shape.Radius == 0f && shape.UppermostFaceAt(crest).Y >= m_WalkableNormalY;
        float lowestFloor = (hasTread ? crest.Y : shape.ShoulderHeight(m_WalkableNormalY)) - m_StepHeight - SLOP;
        Vector3 foot = m_Body.Start + offset;
        Vector3 outward = hit.Normal.Horizontal();
        Vector3 front = hit.Point + outward * (RISER_PROBE / MathF.Max(outward.Length(), SLOP));
        return m_Surroundings.HasFloorBelow(foot, foot.Y - lowestFloor, m_WalkableNormalY)
            || (hasTread && m_Surroundings.HasFloorBelow(front, front.Y - lowestFloor, m_WalkableNormalY));
    }

    /// <returns>Whether a ceiling was in the way.</returns>
    private bool Rise(ref Vector3 offset, float height)
    {
        Vector3 motion = Vectors.Up * height;
        for (int slide = 0; slide < MAX_SLIDES; slide++)
        {
            if (!m_Surroundings.Advance(ref offset, ref motion, meetsMovers: false, out PhysicsHit hit))
                return false;
            if (hit.Normal.Y < CEILING_NORMAL_Y)
                break;
            motion -= hit.Normal * Vector3.Dot(motion, hit.Normal);
        }

        return true;
    }

    /// <summary>Follows the ground down as far as a step or the steepest slope could have taken it in one stride.</summary>
    private bool TrySnap(ref Vector3 offset, float strideLength, out PhysicsHit ground)
    {
        Vector3 lowered = offset;
        ground = Fall(ref lowered, m_StepHeight + strideLength * m_SteepestGradient + SLOP);
        if (ground.Collider is null || (lowered - offset).Horizontal().Length() > strideLength + SLOP)
            return false;

        offset = lowered;
        return true;
    }

    /// <summary>Falls, and feels a little further for ground, which a body without weight would otherwise never find.</summary>
    private PhysicsHit Settle(ref Vector3 offset, float depth)
    {
        PhysicsHit ground = Fall(ref offset, depth);
        Vector3 probe = offset;
        return ground.Collider is null ? Fall(ref probe, 2f * SLOP) : ground;
    }

    /// <summary>Moves down, sliding off whatever is too steep. Other movers are passed, and then pushed away from.</summary>
    /// <returns>The ground that ended the fall, if any.</returns>
    private PhysicsHit Fall(ref Vector3 offset, float depth)
    {
        (Vector3 motion, Vector3 lastBank) = (Vectors.Up * -depth, Vector3.Zero);
        for (int slide = 0; slide < MAX_SLIDES; slide++)
        {
            if (!m_Surroundings.Advance(ref offset, ref motion, meetsMovers: false, out PhysicsHit hit))
                break;
            if (IsWalkable(hit))
                return hit;
            if (hit.Normal.Y > 0f && IsStep(hit, offset))
                return hit with { Normal = Vectors.Up };

            motion -= hit.Normal * Vector3.Dot(motion, hit.Normal);
            if (Vector3.Dot(motion, lastBank) < -SLOP * motion.Length())
            {
                // Wedged between two banks: a gully too flat to slide down is as good as ground.
                Vector3 gully = Vector3.Cross(hit.Normal, lastBank);
                if (gully.Horizontal().Length() >= m_WalkableNormalY * gully.Length())
                    return hit with { Normal = Vectors.Up };
                motion = gully * (Vector3.Dot(motion, gully) / gully.LengthSquared());
            }

            lastBank = hit.Normal;
        }

        return default;
    }
}
