using System.Diagnostics.CodeAnalysis;

namespace Zorvane.Engine;

/// <summary>A destroyed object counts as absent, but a reference to it stays non-null: test with these.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this EngineObject? candidate) => candidate is { IsDestroyed: false };

    public static T? OrNull<T>(this T? candidate)
        where T : EngineObject => candidate.Exists() ? candidate : null;
}
