namespace Zorvane.Tests;

/// <summary>For something that is reused rather than made anew: played again, it must give what it gave the first time.</summary>
public static class PlayedAgain
{
    /// <summary>
    /// Plays once into one buffer, then twice more into another, and asserts that the second and third plays allocated
    /// nothing and that the last gave exactly what the first did.
    /// </summary>
    /// <returns>What the first play gave, for what the caller asserts of it.</returns>
    public static T[] AssertAlikeAndFree<T>(int length, Action<T[]> play)
    {
        var first = new T[length];
        var again = new T[length];
        play(first);

        Allocated.Window start = Allocated.Start();
        play(again);
        play(again);

        Assert.Equal(0, Allocated.Since(start));
        Assert.Equal(first, again);
        return first;
    }
}
