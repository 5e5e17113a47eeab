namespace Zorvane.Engine;

/// <summary>The files under <c>content/</c>. Paths are relative, use "/" and include the extension.</summary>
public interface IContentSource
{
    /// <summary>Every file, in ordinal order.</summary>
    IEnumerable<string> Files { get; }

    /// <summary>Null when there is no such file.</summary>
    byte[]? Read(string file);
}
