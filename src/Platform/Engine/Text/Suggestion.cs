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

    /// <summary>
    /// Whether one name is another with a letter changed, left out, added or swapped with its neighbour, or in other
    /// capitals: a slip of the pen rather than another word. Short names are too near to each other to tell.
    /// </summary>
    public static bool IsSlip(string written, string meant)
    {
        if (written == meant || Math.Min(written.Length, meant.Length) < 4)
            return false;
        (string a, string b) = (written.ToLowerInvariant(), meant.ToLowerInvariant());
        if (EditDistance(a, b) <= 1)
            return true;
        if (a.Length != b.Length)
            return false;
        int first = Enumerable.Range(0, a.Length).FirstOrDefault(i => a[i] != b[i]);
        return first + 1 < a.Length
            && a[first] == b[first + 1]
            && a[first + 1] == b[first]
            && a[(first + 2)..] == b[(first + 2)..];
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
