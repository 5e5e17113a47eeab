namespace Zorvane.Services;

/// <summary>A running count per event. What happens while the player is signed out is not counted.</summary>
public sealed class LocalEvents : IGameEventsClient
{
    private readonly LocalDatabase m_Database;
    private readonly LocalSession m_Session;

    internal LocalEvents(LocalDatabase database, LocalSession session) => (m_Database, m_Session) = (database, session);

    public long CountOf(string eventId) =>
        m_Database.ReadRows("events", "SELECT count FROM events WHERE id = $1", row => row.GetInt64(0), eventId).Sum();

    public void Increment(string eventId, uint steps) =>
        m_Session.Request(() => eventId.Length > 0 && Add(eventId, steps), false, false, _ => { });

    private bool Add(string eventId, long steps)
    {
        m_Database.Write(connection =>
        {
            connection.Execute("CREATE TABLE IF NOT EXISTS events (id TEXT PRIMARY KEY, count INTEGER)");
            connection.Execute(
                "INSERT INTO events VALUES ($1, $2) ON CONFLICT DO UPDATE SET count = count + $2",
                eventId,
                steps
            );
        });
        return true;
    }
}
