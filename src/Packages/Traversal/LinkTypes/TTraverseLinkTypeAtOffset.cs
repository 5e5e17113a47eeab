namespace Zorvane.Runtime.Traversal;

/// <summary>A link type laid out about a point of the link's local space, with a width along local x.</summary>
public abstract class TTraverseLinkTypeAtOffset(Vector3 offset, float width) : TraverseLinkType
{
    [Authored]
    private Vector3 m_LocalOffset = offset;

    [Authored]
    private float m_Width = width;

    public Vector3 LocalOffset
    {
        get => m_LocalOffset;
        set => m_LocalOffset = value;
    }

    public float Width
    {
        get => m_Width;
        set => m_Width = value;
    }
}
