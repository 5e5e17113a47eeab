namespace Zorvane.Runtime.Traversal;

/// <summary>An action or a state, which units ask for by its id.</summary>
public abstract class TMotionItem(StringId id) : PolymorphicItem
{
    [Authored]
    private StringId m_Id = id;

    public StringId Id => m_Id;
}
