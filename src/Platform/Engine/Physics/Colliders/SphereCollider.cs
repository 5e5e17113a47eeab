/*
 * Gives the base collider a ball: a box shrunk to its centre, with all its extent in the rounding.
 */
namespace Zorvane.Engine;

public sealed class SphereCollider : Collider
{
    [Authored]
    private float m_Radius = 0.5f;

    /// <summary>Grows with the largest of the object's three scales.</summary>
    public float Radius
    {
        get => m_Radius;
        set => Resize(ref m_Radius, value);
    }

    private protected override bool IsPoint => m_Radius == 0f;

    /// <summary>
    /// Radius 0.5 at scale (1, 3, 2) gives 1.5; turning changes nothing.
    /// </summary>
    protected override RoundedBox Place(Vector3 center, Vector3 scale) =>
        new(
            center,
            Quaternion.Identity,
            Vector3.Zero,
            MathF.Abs(m_Radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))
        );
}
