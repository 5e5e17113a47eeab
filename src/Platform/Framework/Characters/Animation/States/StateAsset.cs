namespace Zorvane.Runtime.Characters;

/// <summary>Something that a character can keep doing on one of its state layers, such as holding a guard.</summary>
public abstract class StateAsset : DataAsset
{
    [Authored]
    private BodyMask? m_Mask;

    public BodyMask? Mask => m_Mask;

    /// <summary>What the state plays; none when it is empty.</summary>
    public abstract ClipTable? Table { get; }
}
