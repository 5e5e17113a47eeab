namespace Zorvane.Runtime.Perception;

/// <summary>The tags that a perceiver knows as tampered, in the order that it first recorded them.</summary>
public sealed class TokenEvidences(Perception? perception) : SaveToken
{
    private readonly string[]? m_List = perception?.EvidenceTags.Where(perception.GetEvidence).ToArray() ?? [];

    /// <summary>Empty when a stored record lacks the list.</summary>
    public IReadOnlyList<string> List => m_List ?? [];
}
