namespace Zorvane.Runtime.Characters;

/// <summary>Walks round the scenery on the navigation mesh. Where there is no mesh it heads straight for the goal.</summary>
[ContentName("Navigation")]
public sealed class NavigationDriver : Driver
{
    /// <summary>Seconds between two looks at whether the path is still good.</summary>
    private const float REVIEW_INTERVAL = 0.3f;

    /// <summary>Metres that the goal or the walker may be off the path before it is planned again.</summary>
    private const float STRAY_DISTANCE = 0.5f;

    /// <summary>Metres before a corner at which the walker turns to the next; its momentum rounds the bend.</summary>
    private const float CORNER_REACH = 0.2f;

    private readonly NavigationPath m_Path = new();

    /// <summary>An index into the project's agent types.</summary>
    [Authored]
    private int m_AgentType;

    /// <summary>Bit n allows the off-mesh links of area n.</summary>
    [Authored]
    private int m_Areas = Navigation.ALL_AREAS;

    private Vector3? m_PlannedGoal;
    private int m_PlannedVersion;
    private float m_ReviewTime;
    private int m_NextCorner;

    // Made once, as every crossing ends alike.
    private Action? m_WhenCrossed;
    private MotionUnit? m_CrossingMotion;

    protected override void ForgetRoute() => m_PlannedGoal = null;

    protected override Route FindRoute(Vector3 feet, Vector3 goal, float deltaTime)
    {
        if (IsOutOfDate(feet, goal))
            Plan(feet, goal);

        ReadOnlySpan<PathCorner> corners = m_Path.Corners;
        if (corners.IsEmpty)
            return Route.Straight(feet, goal);

        float reach = MathF.Max(CORNER_REACH, Character.Motion.LinearSpeed * deltaTime);
        for (
            ;
            m_NextCorner < corners.Length - 1 && IsWithin(feet, corners[m_NextCorner].Position, reach);
            m_NextCorner++
        )
        {
            if (corners[m_NextCorner].StartsLink && HandOver(corners[m_NextCorner].Link))
                return new Route(Vector3.Zero, float.PositiveInfinity, ReachesGoal: true);
        }

        Route leg = Route.Straight(feet, corners[m_NextCorner].Position);
        float length = leg.Length;
        for (int i = m_NextCorner + 1; i < corners.Length; i++)
            length += Vector3.Distance(corners[i - 1].Position, corners[i].Position);

        // A goal that has moved on since the planning is farther than the path is long.
        length += Vector3.Distance(goal, m_PlannedGoal.GetValueOrDefault());
        return new Route(leg.Direction, length, m_Path.Status == PathStatus.Complete);
    }

    private bool IsWithin(Vector3 feet, Vector3 corner, float reach) =>
        (corner - feet).Horizontal().Length() <= reach
        && MathF.Abs(corner.Y - feet.Y) < Character.Motion.Height * 0.75f;

    private bool IsOutOfDate(Vector3 feet, Vector3 goal)
    {
        if (m_PlannedGoal is not { } planned || Vector3.Distance(planned, goal) > STRAY_DISTANCE)
            return true;
        if (Character.Time < m_ReviewTime)
            return false;

        m_ReviewTime = Character.Time + REVIEW_INTERVAL;
        return !Vectors.Approximately(planned, goal) || m_PlannedVersion != Navigation.Version || HasStrayed(feet);
    }

    /// <summary>Also true of a walker that is getting nowhere, which may have been pushed behind a corner or off a ledge.</summary>
    private bool HasStrayed(Vector3 feet)
    {
        ReadOnlySpan<PathCorner> corners = m_Path.Corners;
        if (corners.IsEmpty)
            return true;

        Vector3 from = corners[Math.Max(m_NextCorner - 1, 0)].Position;
        Vector3 nearest = Vectors.ClosestPointOnSegment(feet, from, corners[m_NextCorner].Position);
        return !IsWithin(feet, nearest, STRAY_DISTANCE) || IsStuck;
    }

    private void Plan(Vector3 feet, Vector3 goal)
    {
        Navigation.FindPath(feet, goal, m_Path, m_AgentType, m_Areas);
        m_PlannedGoal = goal;
        m_PlannedVersion = Navigation.Version;
        m_ReviewTime = Character.Time + REVIEW_INTERVAL;

        // The first corner is only the walker's own place, unless a link starts there.
        m_NextCorner = m_Path.Corners is [{ StartsLink: false }, _, ..] ? 1 : 0;
    }

    /// <returns>False for a link without a hook, which is simply walked: that will do for a drop.</returns>
    private bool HandOver(OffMeshLinkHandle link)
    {
        if (link.IsActive && link.Owner is not IOffMeshLinkHook)
            return false;

        ForgetRoute();
        if (link.IsActive && link.Owner is IOffMeshLinkHook hook)
        {
            m_CrossingMotion = Character.Motion;
            m_CrossingMotion.IsCrossingLink = true;
            hook.Traverse(Character, m_WhenCrossed ??= () => m_CrossingMotion!.IsCrossingLink = false);
        }

        return true;
    }
}
