/*
 * Turns the current achievement states into a titled list with a count of those unlocked.
 */
namespace Zorvane.Services;

internal sealed class AchievementsScreen(LocalAchievements achievements) : ServiceScreen
{
    protected override ScreenContents Read()
    {
        AchievementState[] states = [.. achievements.ReadAll().Values];
        // False sorts before true, so unlocked rows come first, then locked ones, with hidden ones
        // last within each group.
        return new ScreenContents(
            "Achievements",
            $"{states.Count(state => state.IsUnlocked)} of {states.Length} unlocked",
            [.. states.OrderBy(state => !state.IsUnlocked).ThenBy(state => state.IsHidden).Select(RowOf)]
        );
    }

    private static ScreenRow RowOf(AchievementState state)
    {
        // Tested before the definition is read, so a hidden name never reaches the row.
        if (state.IsHidden)
            return new ScreenRow("Hidden", "Play on to find out", "?", IsLit: false);

        AchievementDefinition definition = state.Definition;
        ScreenRow row = new(definition.Name, definition.Description, "", state.IsUnlocked);
        if (state.IsUnlocked)
            return row with { Value = "Unlocked" };
        // The test also keeps the division from zero steps; 3 of 10 shows "3 / 10" and progress
        // 0.3.
        return definition.Steps > 0
            ? row with
            {
                Value = $"{state.Steps} / {definition.Steps}",
                Progress = (float)state.Steps / definition.Steps,
            }
            : row;
    }
}
