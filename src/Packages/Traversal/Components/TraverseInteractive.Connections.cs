/*
 * Chooses which neighbouring traverse a character may change to from this strip. Candidates keeps
 * the authored connections whose motion the character can use at the moment, and the queries
 * choose among those. Without a direction the nearest start point wins; with one, the start point
 * that lies best along it on the screen. A connection beyond its own MaxDistance is passed over,
 * and null comes back when nothing qualifies.
 */
namespace Zorvane.Runtime.Traversal;

public sealed partial class TraverseInteractive
{
    /// <summary>Just below square to the wanted direction; a connection further behind is never taken.</summary>
    private const float MIN_SCORE = -0.01f;

    private const float DEBUG_LINE_SECONDS = 1f;

    public bool IsCandidateConnection(Character character, Traverse? traverse) =>
        Candidates(character)
            .Any(connection =>
                connection.Traverse == traverse && DistanceTo(connection, character) <= connection.MaxDistance
            );

    /// <param name="direction">A unit direction on the view's screen, or zero for the nearest connection.</param>
    public Traverse? GetCandidateConnection(Character character, Camera view, Vector2 direction) =>
        Vectors.Approximately(direction, Vector2.Zero)
            ? FindNearest(character)
            : FindTowards(character, view, direction);

    /// <summary>
    /// Needs a connection that came through Candidates, which has dropped those without a traverse.
    /// The distance runs from the character's position, whereas FindTowards measures from the
    /// anchor.
    /// </summary>
    private static float DistanceTo(Connection connection, Character character) =>
        Vector3.Distance(character.Position, connection.Traverse!.CalculateStartPosition(character));

    private IEnumerable<Connection> Candidates(Character character)
    {
        // One pair serves the whole query, but the conditions run lazily, as the caller
        // enumerates.
        SelfTargetPair pair = PairWith(character);
        return m_Connections.Where(connection => connection?.Traverse?.Motion?.CanUse(pair) == true);
    }

    private Traverse? FindNearest(Character character)
    {
        Traverse? nearest = null;
        float least = float.PositiveInfinity;
        foreach (Connection connection in Candidates(character))
        {
            float distance = DistanceTo(connection, character);
            // The strict comparison leaves a tie with the earlier connection.
            if (distance <= connection.MaxDistance && distance < least)
                (nearest, least) = (connection.Traverse, distance);
        }
        return nearest;
    }

    private Traverse? FindTowards(Character character, Camera view, Vector2 direction)
    {
        Traverse? best = null;
        float bestScore = MIN_SCORE;
        foreach (Connection connection in Candidates(character))
        {
            Traverse candidate = connection.Traverse!;
            Vector3 anchor = candidate.Motion!.CharacterPosition(character);
            Vector3 start = candidate.CalculateStartPosition(character);
            Vector2 onScreen = (view.WorldToScreen(start) - view.WorldToScreen(anchor)).XY().Normalized();
            float score = Vector2.Dot(onScreen, direction);
            // The negated form also skips a NaN score, which "score < bestScore" would let
            // through. On a tie the later connection wins.
            if (!(score >= bestScore))
                continue;

            bool isInReach = Vector3.Distance(anchor, start) <= connection.MaxDistance;
            DebugDraw.Line(
                anchor,
                start,
                (isInReach ? ThemeColor.Green : ThemeColor.Red).ToColor(),
                DEBUG_LINE_SECONDS
            );
            // Only a connection in reach raises the bar, so a better aligned one that is too far
            // away cannot shut out the rest.
            if (isInReach)
                (best, bestScore) = (candidate, score);
        }
        return best;
    }
}
