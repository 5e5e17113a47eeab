/*
 * Gives the base collider a box without rounding, turned with its object.
 */
namespace Zorvane.Engine;

public sealed class BoxCollider : Collider
{
    [Authored]
    private Vector3 m_Size = Vector3.One;

    /// <summary>Full edge lengths, before the object's scale.</summary>
    public Vector3 Size
    {
        get => m_Size;
        set => Resize(ref m_Size, value);
    }

    private protected override bool IsPoint => m_Size == Vector3.Zero;

    /// <summary>
    /// A size of -2 at scale 3 gives a half edge of 3.
    /// </summary>
    protected override RoundedBox Place(Vector3 center, Vector3 scale) =>
        new(center, Transform.Rotation, Vector3.Abs(m_Size) * scale * 0.5f, 0f);
}
