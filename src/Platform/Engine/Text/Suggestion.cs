namespace Zorvane.Engine;

/// <summary>Helps an error message point at what the writer probably meant.</summary>
public static class Suggestion
{
    /// <summary>" Did you mean 'x'?" with the nearest of the valid names, or nothing when there are none.</summary>
    public static string For(string wrong, IEnumerable<string> valid)
    {
        string? nearest = valid.MinBy(name => EditDistance(wrong.ToLowerInvariant(), name.ToLowerInvariant()));
        return nearest == null ? "" : $" Did you mean '{nearest}'?";
    }

    /// <summary>The valid name that is at most so many letters off the wrong one, or none.</summary>
    public static string? Within(string wrong, IEnumerable<string> valid, int letters)
    {
        string? nearest = null;
        foreach (string name in valid)
        {
            int off = EditDistance(wrong.ToLowerInvariant(), name.ToLowerInvariant());
            if (off <= letters)
                (nearest, letters) = (name, off - 1);
        }
        return nearest;
    }

    private static int EditDistance(string a, string b)
    {
        int[] row = [.. Enumerable.Range(0, b.Length + 1)];
        for (int i = 0; i < a.Length; i++)
        {
            int diagonal = row[0]++;
            for (int j = 0; j < b.Length; j++)
            {
                int replaced = diagonal + (a[i] == b[j] ? 0 : 1);
                diagonal = row[j + 1];
                row[j + 1] = Math.Min(replaced, Math.Min(row[j], row[j + 1]) + 1);
            }
        }
        return row[^1];
    }
}
