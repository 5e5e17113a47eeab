namespace Zorvane.Services;

/// <summary>What the player has achieved. Nothing ever goes back: not a step, a reveal or an unlock.</summary>
public sealed class LocalAchievements(LocalDatabase database)
{
    private static Dictionary<string, AchievementDefinition> Listed => LocalGamesSettings.Current.Achievements;

    /// <summary>By id: the listed achievements in their order, then any other that has been reported.</summary>
    public Dictionary<string, AchievementState> ReadAll()
    {
        var stored = database
            .ReadRows(
                "achievements",
                "SELECT id, steps, revealed, unlocked FROM achievements ORDER BY id",
                row => (row.GetString(0), (row.GetInt32(1), row.GetBoolean(2), row.GetBoolean(3)))
            )
            .ToDictionary();
        return Listed.Keys.Union(stored.Keys).ToDictionary(id => id, StateOf);

        AchievementState StateOf(string id)
        {
            (int steps, bool isRevealed, bool isUnlocked) = stored.GetValueOrDefault(id);
            AchievementDefinition definition = DefinitionOf(id);
            return new(definition, steps, definition.Hidden && !isRevealed && !isUnlocked, isUnlocked);
        }
    }

    /// <summary>Steps alone do not reveal a hidden achievement.</summary>
    internal bool Advance(string id, int steps)
    {
        int needed = DefinitionOf(id).Steps;
        if (needed <= 0 || steps < 0)
            return false;
        int done = (int)Math.Min((long)ReadAll()[id].Steps + steps, needed);
        Raise(id, done, reveals: false, unlocks: done == needed);
        return true;
    }

    internal bool SetProgress(string id, double percent)
    {
        if (id.Length == 0 || percent is not >= 0)
            return false;
        int done = (int)(DefinitionOf(id).Steps * Math.Min(percent, 100) / 100);
        Raise(id, done, reveals: true, unlocks: percent >= 100);
        return true;
    }

    private static AchievementDefinition DefinitionOf(string id) => Listed.GetValueOrDefault(id) ?? new() { Name = id };

    private void Raise(string id, int steps, bool reveals, bool unlocks) =>
        database.Write(connection =>
        {
            connection.Execute(
                "CREATE TABLE IF NOT EXISTS achievements (id TEXT PRIMARY KEY, steps, revealed, unlocked)"
            );
            connection.Execute(
                """
                INSERT INTO achievements VALUES ($1, $2, $3, $4) ON CONFLICT DO UPDATE
                SET steps = max(steps, $2), revealed = revealed OR $3, unlocked = unlocked OR $4
                """,
                id,
                steps,
                reveals,
                unlocks
            );
        });
}
