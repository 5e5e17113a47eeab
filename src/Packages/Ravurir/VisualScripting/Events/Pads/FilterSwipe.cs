namespace Ruvok.Runtime.Ravurir;

/// <summary>Lets every swipe pass, or those of one direction. Content writes just that direction's id.</summary>
public sealed class FilterSwipe : IReadsShortForm
{
    public enum Filter : byte
    {
        Any,
        Specific,
    }

    [Authored]
    private Filter m_Option;

    [Authored]
    private StringId m_SwipeID;

    public bool IsAny => m_Option == Filter.Any;

    public bool Match(int hash) =>
        m_Option switch
        {
            Filter.Any => true,
            Filter.Specific => hash == m_SwipeID.Hash,
            _ => throw new ArgumentOutOfRangeException(nameof(m_Option), m_Option, null),
        };

    void IReadsShortForm.ReadShortForm(ContentNode node, ContentReader reader) =>
        (m_Option, m_SwipeID) = (Filter.Specific, node.AsText());
}
