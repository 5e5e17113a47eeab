namespace Zorvane.Runtime.Characters;

/// <summary>A driver's answer to which way a goal lies.</summary>
/// <param name="Direction">Level and of unit length; zero to stand still.</param>
/// <param name="Length">Metres that are left to walk.</param>
/// <param name="ReachesGoal">False when the way only leads as near to the goal as one can get.</param>
public readonly record struct Route(Vector3 Direction, float Length, bool ReachesGoal)
{
    public static Route Straight(Vector3 from, Vector3 to)
    {
        Vector3 way = (to - from).Horizontal();
        return new Route(way.Normalized(), way.Length(), ReachesGoal: true);
    }
}
