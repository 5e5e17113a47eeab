namespace Zorvane.Tests;

/// <summary>Keeps what the game logs. A warning or worse that no test takes fails that test.</summary>
public sealed class TestLog : ILogSink
{
    private readonly List<LogLine> m_Lines = [];

    public IReadOnlyList<LogLine> Lines => m_Lines;

    public IEnumerable<LogLine> Problems => m_Lines.Where(line => line.Severity != LogSeverity.Info);

    public void Write(LogLine line) => m_Lines.Add(line);

    /// <summary>Asserts that a line holds the text, and marks the first such line as expected.</summary>
    public LogLine Take(string text)
    {
        int index = m_Lines.FindIndex(line => line.Message.Contains(text, StringComparison.Ordinal));
        Assert.True(index >= 0, $"Nothing logged holds \"{text}\". The log has:\n{string.Join('\n', m_Lines)}");
        LogLine taken = m_Lines[index];
        m_Lines.RemoveAt(index);
        return taken;
    }

    /// <summary>Marks everything logged so far as expected.</summary>
    public LogLine[] TakeAll()
    {
        LogLine[] taken = [.. m_Lines];
        m_Lines.Clear();
        return taken;
    }

    public void AssertNoProblems() =>
        Assert.False(Problems.Any(), $"The game logged:\n{string.Join('\n', Problems.Take(10))}");
}
