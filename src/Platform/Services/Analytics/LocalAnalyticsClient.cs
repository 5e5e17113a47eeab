/*
 * Keeps analytics events, user properties, ids and consent in two tables of the local database.
 * Events and user data go through Collect, which checks the switches in memory and then the stored
 * consent. Consent, resets and the availability check go straight to TryWrite, which creates the
 * tables first and turns storage failures into false.
 */
using Microsoft.Data.Sqlite;

namespace Zorvane.Services;

/// <summary>
/// An analytics log that stays in the database. It takes an event, or anything about the user, only while collection is
/// on and analytics storage is granted; whatever comes at another time is dropped. Consent lasts from run to run.
/// </summary>
public sealed class LocalAnalyticsClient(LocalDatabase database) : IAnalyticsClient
{
    private const string CONSENT = "consent";
    private const string IDENTITY = "identity";
    private const string PROPERTY = "property";

    /// <summary>
    /// Starts off and is not stored, so each run collects nothing until SetCollecting turns it on.
    /// </summary>
    private bool m_IsCollecting;

    /// <summary>A denial in this run holds even if the device failed to store it.</summary>
    private bool m_IsDenied;

    public object DefaultApp => database;

    public List<AnalyticsRecord> ReadLog() =>
        database.ReadRows(
            "analytics_log",
            "SELECT at, name, parameters, user, properties FROM analytics_log ORDER BY rowid",
            row => new AnalyticsRecord(
                row.GetMoment(0),
                row.GetString(1),
                row.GetString(2),
                row.GetString(3),
                row.GetString(4)
            )
        );

    public async Task<AnalyticsAvailability> CheckDependencies()
    {
        await TaskQueue.NextFrame();
        // An empty write still creates the tables, so it proves that the database can be written.
        return TryWrite(_ => { }) ? AnalyticsAvailability.Available : AnalyticsAvailability.StorageUnusable;
    }

    /// <summary>
    /// The subquery copies the user properties into the row, so later changes leave old events as
    /// they were. Of parameters with the same name the first is kept, since ToDictionary would
    /// throw on a duplicate: level=1, level=2 logs 1.
    /// </summary>
    public void Record(string eventName, params AnalyticsParameter[] parameters) =>
        Collect(connection =>
            connection.Execute(
                """
                INSERT INTO analytics_log VALUES ($1, $2, $3, $4,
                (SELECT json_group_object(key, value) FROM analytics_state WHERE kind = $5))
                """,
                Moments.Now,
                eventName,
                RecordJson.Write(
                    parameters.DistinctBy(each => each.Name).ToDictionary(each => each.Name, each => each.Value)
                ),
                Find(connection, IDENTITY, "user") ?? "",
                PROPERTY
            )
        );

    public void SetUserProperty(string name, string value) =>
        Collect(connection => Put(connection, PROPERTY, name, value));

    public void SetUserId(string userId) => Collect(connection => Put(connection, IDENTITY, "user", userId));

    public void SetConsent(IReadOnlyDictionary<ConsentKind, ConsentAnswer> consent)
    {
        // Consent that does not mention analytics storage leaves the flag alone.
        if (consent.TryGetValue(ConsentKind.AnalyticsStorage, out ConsentAnswer storage))
            m_IsDenied = storage == ConsentAnswer.Denied;
        // This bypasses Collect, which demands a stored grant; through it the first grant could
        // never be written.
        TryWrite(connection =>
        {
            foreach ((ConsentKind kind, ConsentAnswer answer) in consent)
                Put(connection, CONSENT, $"{kind}", $"{answer}");
        });
    }

    public void SetCollecting(bool isCollecting) => m_IsCollecting = isCollecting;

    public void ResetData() =>
        TryWrite(connection =>
        {
            connection.Execute("DELETE FROM analytics_log");
            // Consent survives the reset, while user properties, the user id and the instance id
            // go, so the next GetInstanceId makes a new one.
            connection.Execute("DELETE FROM analytics_state WHERE kind <> $1", CONSENT);
        });

    public async Task<string?> GetInstanceId()
    {
        await TaskQueue.NextFrame();
        // Stays null when Collect drops the request, because collection is off or consent is
        // missing.
        string? id = null;
        Collect(connection =>
        {
            id = Find(connection, IDENTITY, "instance") ?? Guid.NewGuid().ToString("N");
            Put(connection, IDENTITY, "instance", id);
        });
        return id;
    }

    private static string? Find(SqliteConnection connection, string kind, string key) =>
        (string?)connection.Scalar("SELECT value FROM analytics_state WHERE kind = $1 AND key = $2", kind, key);

    /// <summary>
    /// REPLACE relies on the primary key over kind and key: a second value for the same pair takes
    /// the place of the first.
    /// </summary>
    private static void Put(SqliteConnection connection, string kind, string key, string value) =>
        connection.Execute("REPLACE INTO analytics_state VALUES ($1, $2, $3)", kind, key, value);

    private void Collect(Action<SqliteConnection> statements)
    {
        // These checks come first so that a dropped event does not touch the database.
        if (!m_IsCollecting || m_IsDenied)
            return;
        TryWrite(connection =>
        {
            // Answers are stored as enum names, so renaming a member would stop old rows from
            // matching. A missing row counts as no consent.
            if (Find(connection, CONSENT, nameof(ConsentKind.AnalyticsStorage)) == nameof(ConsentAnswer.Granted))
                statements(connection);
        });
    }

    /// <summary>The game goes on without its analytics, so a failure is only a warning.</summary>
    private bool TryWrite(Action<SqliteConnection> statements)
    {
        try
        {
            database.Write(connection =>
            {
                connection.Execute("CREATE TABLE IF NOT EXISTS analytics_log (at, name, parameters, user, properties)");
                connection.Execute(
                    "CREATE TABLE IF NOT EXISTS analytics_state (kind, key, value, PRIMARY KEY (kind, key))"
                );
                statements(connection);
            });
            return true;
        }
        catch (StorageException)
        {
            // The database has told the player, once for every reader, what the device refuses.
            return false;
        }
        catch (IOException failure)
        {
            Log.Warning($"The analytics log cannot be written. {failure.Message}");
            return false;
        }
    }
}
