namespace Zorvane.Runtime.Traversal;

/// <summary>A neighbour that a character on a strip can switch to.</summary>
public sealed class Connection(bool hasMaxDistance, float maxDistance, Traverse? traverse)
{
    [Authored]
    private Optional<float> m_MaxDistance = new(hasMaxDistance, maxDistance);

    [Authored, ShortForm]
    private Traverse? m_Traverse = traverse;

    public Connection()
        : this(false, 5f, null) { }

    /// <summary>Metres; without a limit, more than any distance.</summary>
    public float MaxDistance => m_MaxDistance.Or(float.MaxValue);

    public Traverse? Traverse => m_Traverse.OrNull();
}
