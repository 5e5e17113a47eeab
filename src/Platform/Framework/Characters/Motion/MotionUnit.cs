namespace Zorvane.Runtime.Characters;

/// <summary>
/// A body's size and speeds, and the one motion that it has been asked for. A request below the priority of the running
/// motion is ignored; any other replaces it. The driver turns the motion into movement.
/// </summary>
public sealed class MotionUnit
{
    public const int INPUT_PRIORITY = 0;

    /// <summary>The priority of the general instructions, which thereby take a character out of the player's hands.</summary>
    public const int SCRIPT_PRIORITY = 1;

    private MotionOrder m_Order;
    private MotionOrder m_SuspendedOrder;
    private int m_LastTicket;
    private int m_ArrivedTicket;

    /// <summary>Metres a second.</summary>
    [Authored]
    public float LinearSpeed { get; set; } = 4f;

    /// <summary>Degrees a second; a negative speed turns the body at once.</summary>
    [Authored]
    public float AngularSpeed { get; set; } = 900f;

    /// <summary>Metres a second squared, as are the deceleration and both gravities.</summary>
    [Authored]
    public float Acceleration { get; set; } = 32f;

    [Authored]
    public float Deceleration { get; set; } = 40f;

    /// <summary>The share of the acceleration and deceleration that is left in the air.</summary>
    [Authored]
    public float AirControl { get; set; } = 0.4f;

    [Authored]
    public float RisingGravity { get; set; } = 20f;

    /// <summary>Above the rising gravity, so that a jump hangs at its top and then comes down briskly.</summary>
    [Authored]
    public float FallingGravity { get; set; } = 28f;

    [Authored]
    public float TerminalSpeed { get; set; } = 50f;

    /// <summary>The upward speed with which a jump leaves the ground, in metres a second.</summary>
    [Authored]
    public float JumpForce { get; set; } = 7f;

    [Authored]
    public float Height { get; private set; } = 2f;

    [Authored]
    public float Radius { get; private set; } = 0.3f;

    public MotionKind Kind => m_Order.Kind;

    public int Priority => m_Order.Priority;

    /// <summary>Whether the running order asks the body to go somewhere, though a wall or a crowd may hold it where it is.</summary>
    internal bool IsAskedToMove =>
        m_Order.HasGoal || m_Order.Kind == MotionKind.Direction && m_Order.Velocity != Vector3.Zero;

    /// <summary>The running follow order; its target is none when the character follows nobody.</summary>
    public FollowOrder FollowOrder => m_Order.Follow with { Target = m_Order.Follow.Target.OrNull() };

    internal ref readonly MotionOrder Order => ref m_Order;

    /// <summary>
    /// The owner of an off-mesh link moves the character with requests of its own. They must not cost it the walk that
    /// led to the link, so a goal that they replace is only put aside until their move is stopped.
    /// </summary>
    internal bool IsCrossingLink { get; set; }

    /// <summary>Moves with this velocity until the move is stopped or replaced.</summary>
    public void MoveAlong(Vector3 velocity, MoveSpace space = MoveSpace.World, int priority = INPUT_PRIORITY) =>
        Request(new MotionOrder(MotionKind.Direction, priority) { Velocity = velocity, Space = space });

    /// <summary>Ends a directional move of this priority or a lower one. Other kinds of motion go on.</summary>
    public void StopMovingAlong(int priority)
    {
        if (m_Order.Kind == MotionKind.Direction && m_Order.Priority <= priority)
            (m_Order, m_SuspendedOrder) = (m_SuspendedOrder, default);
    }

    /// <summary>Walks until the feet are within the stop distance of a point on the ground.</summary>
    /// <returns>A ticket for <see cref="IsUnderWay"/>, <see cref="HasArrived"/> and <see cref="Abandon"/>.</returns>
    public int MoveTo(Vector3 destination, float stopDistance = 0f, int priority = SCRIPT_PRIORITY)
    {
        Request(
            new MotionOrder(MotionKind.Destination, priority)
            {
                Ticket = ++m_LastTicket,
                Destination = destination,
                StopDistance = stopDistance,
            }
        );
        return m_LastTicket;
    }

    public bool IsUnderWay(int ticket) => m_Order.Ticket == ticket || m_SuspendedOrder.Ticket == ticket;

    public bool HasArrived(int ticket) => m_ArrivedTicket == ticket;

    /// <summary>Ends that walk if it is still under way, and never the one that has replaced it.</summary>
    public void Abandon(int ticket)
    {
        if (m_Order.Ticket == ticket)
            m_Order = default;
        if (m_SuspendedOrder.Ticket == ticket)
            m_SuspendedOrder = default;
    }

    public void Follow(FollowOrder order, int priority = SCRIPT_PRIORITY)
    {
        if (order.Target.Exists())
            Request(new MotionOrder(MotionKind.Follow, priority) { Follow = order });
    }

    /// <summary>Ends a motion of any kind, unless its priority is above this one.</summary>
    public void Stop(int priority = SCRIPT_PRIORITY)
    {
        if (m_Order.Priority <= priority)
            m_Order = default;
        if (m_SuspendedOrder.Priority <= priority)
            m_SuspendedOrder = default;
    }

    internal void EndOrder(bool hasArrived)
    {
        if (hasArrived)
            m_ArrivedTicket = m_Order.Ticket;
        m_Order = default;
    }

    private void Request(in MotionOrder order)
    {
        if (m_Order.Kind != MotionKind.None && order.Priority < m_Order.Priority)
            return;

        if (order.HasGoal)
            m_SuspendedOrder = default;
        else if (IsCrossingLink && m_Order.HasGoal)
            m_SuspendedOrder = m_Order;

        m_Order = order;
    }
}
