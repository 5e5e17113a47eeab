namespace Zorvane.Engine;

/// <summary>A mistake in content, told in a designer's terms.</summary>
public sealed class ContentException(string problem, string? place = null)
    : Exception(place == null ? problem : $"{place}: {problem}")
{
    /// <summary>"file:line:column", or null until a reader knows it.</summary>
    public string? Place { get; } = place;
}
