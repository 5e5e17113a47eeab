namespace Zorvane.Runtime.Characters;

public abstract partial class Driver
{
    /// <summary>Metres short of a goal that count as being there.</summary>
    private const float ARRIVAL_TOLERANCE = 0.05f;

    /// <summary>Seconds of walking on the spot after which a destination is given up.</summary>
    private const float PATIENCE = 1.5f;

    private int m_Ticket;
    private bool m_IsCatchingUp;
    private float m_SecondsStuck;

    /// <summary>Whether the body covered less than a tenth of the way that it tried to walk.</summary>
    protected bool IsStuck => Velocity.LengthSquared() < 0.01f * DesiredVelocity.LengthSquared();

    private bool AreLegsTaken =>
        Character.Busy.AreLegsBusy || Character.Animation.HasRootMotion || Character.Motion.IsCrossingLink;

    /// <summary>Where to head for now, on the way from the feet to a goal. Called once a frame while walking.</summary>
    protected abstract Route FindRoute(Vector3 feet, Vector3 goal, float deltaTime);

    protected virtual void ForgetRoute() { }

    private Vector3 Steer(float deltaTime)
    {
        MotionOrder order = Character.Motion.Order;
        if (!Character.CanAct)
            return Vector3.Zero;

        // An action that has the legs may still move the body itself, with a directional move above the player's.
        bool isDirected = order.Kind == MotionKind.Direction && order.Priority > MotionUnit.INPUT_PRIORITY;
        if (!isDirected && AreLegsTaken)
            return Vector3.Zero;

        if (order.Ticket != m_Ticket)
        {
            (m_Ticket, m_SecondsStuck) = (order.Ticket, 0f);
            ForgetRoute();
        }

        return order.Kind switch
        {
            MotionKind.Direction when order.Space == MoveSpace.Local => Character.Transform.DirectionToWorld(
                order.Velocity
            ),
            MotionKind.Direction => order.Velocity,
            MotionKind.Destination => SteerToDestination(order, deltaTime),
            MotionKind.Follow => SteerBehind(order.Follow, deltaTime),
            _ => Vector3.Zero,
        };
    }

    private Vector3 SteerToDestination(in MotionOrder order, float deltaTime)
    {
        m_SecondsStuck = IsStuck ? m_SecondsStuck + deltaTime : 0f;

        Route route = FindRoute(Character.Feet, order.Destination, deltaTime);
        float remaining = route.Length - StopShort(route.Length, order.StopDistance, order.Destination, deltaTime);
        if (remaining > ARRIVAL_TOLERANCE && m_SecondsStuck < PATIENCE)
            return Approach(route, remaining, deltaTime);

        Character.Motion.EndOrder(hasArrived: route.ReachesGoal && remaining <= ARRIVAL_TOLERANCE);
        return Vector3.Zero;
    }

    private Vector3 SteerBehind(FollowOrder order, float deltaTime)
    {
        if (!order.Target.Exists())
        {
            Character.Motion.EndOrder(hasArrived: false);
            return Vector3.Zero;
        }

        Vector3 feet = Character.Feet;
        Vector3 goal = Character.FeetOf(order.Target);
        if (!m_IsCatchingUp && Vector3.Distance(feet, goal) <= MathF.Max(order.MaximumRadius, order.MinimumRadius))
            return Vector3.Zero;

        Route route = FindRoute(feet, goal, deltaTime);
        float remaining = route.Length - StopShort(route.Length, order.MinimumRadius, goal, deltaTime);
        m_IsCatchingUp = remaining > ARRIVAL_TOLERANCE;
        return m_IsCatchingUp ? Approach(route, remaining, deltaTime) : Vector3.Zero;
    }

    /// <summary>
    /// How far short of its goal a walk ends: its own stop distance, or, where another body stands on the goal, the reach
    /// of the two, so that one who stands there is walked up to and not into. Further off than any body could hold it
    /// and than braking begins, the walk goes at full speed either way, so the bodies are looked at only near the goal:
    /// a crowd's walkers would otherwise each look at all the others every frame.
    /// </summary>
    private float StopShort(float routeLength, float stop, Vector3 goal, float deltaTime)
    {
        MotionUnit motion = Character.Motion;
        float braking = MathF.Max(
            motion.LinearSpeed * motion.LinearSpeed / motion.Deceleration,
            motion.LinearSpeed * deltaTime
        );
        float mostHeldOff = MathF.Max(stop, motion.Radius + Character.LargestRadius);
        // With room to spare, so that no rounding tells the two ways apart.
        return routeLength - mostHeldOff > 1.5f * braking + ARRIVAL_TOLERANCE
            ? stop
            : MathF.Max(stop, Character.RoomAt(goal));
    }

    /// <summary>Full speed until it is time to brake, which it plans at half the deceleration so as never to overshoot.</summary>
    private Vector3 Approach(Route route, float remaining, float deltaTime)
    {
        MotionUnit motion = Character.Motion;
        float stoppable = MathF.Min(MathF.Sqrt(motion.Deceleration * remaining), remaining / deltaTime);
        return route.Direction * MathF.Min(motion.LinearSpeed, stoppable);
    }
}
