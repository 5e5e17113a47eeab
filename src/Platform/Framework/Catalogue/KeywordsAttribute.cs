namespace Zorvane.Runtime.Common;

/// <summary>Further words that find a kind in a search. A kind is also found by the words of its base classes.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class KeywordsAttribute(params string[] words) : Attribute
{
    public IReadOnlyList<string> Words => words;
}
