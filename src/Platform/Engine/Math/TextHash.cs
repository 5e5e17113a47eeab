namespace Zorvane.Engine;

/// <summary>The one hash of a text that is the same in every run and on every machine (32-bit FNV-1a).</summary>
public static class TextHash
{
    /// <summary>Never 0, not even for the empty text, so 0 is free to mean "no text".</summary>
    public static int Of(ReadOnlySpan<char> text)
    {
        uint hash = 2166136261;
        foreach (char character in text)
            hash = (hash ^ character) * 16777619;
        return hash == 0 ? 1 : (int)hash;
    }
}
