namespace Zorvane.Engine;

/// <summary>A capsule along the object's up axis.</summary>
public class CapsuleCollider : Collider
{
    [Authored]
    private float m_Radius = 0.5f;

    [Authored]
    private float m_Height = 2f;

    /// <summary>Grows with the larger of the object's two sideways scales.</summary>
    public float Radius
    {
        get => m_Radius;
        set => Resize(ref m_Radius, value);
    }

    /// <summary>From tip to tip. Below twice the radius the capsule is a sphere.</summary>
    public float Height
    {
        get => m_Height;
        set => Resize(ref m_Height, value);
    }

    protected virtual Quaternion Rotation => Transform.Rotation;

    private protected override bool IsPoint => m_Radius == 0f && m_Height == 0f;

    protected override RoundedBox Place(Vector3 center, Vector3 scale)
    {
        float radius = MathF.Abs(m_Radius) * MathF.Max(scale.X, scale.Z);
        float halfAxis = MathF.Max(m_Height * scale.Y * 0.5f - radius, 0f);
        return new RoundedBox(center, Rotation, new Vector3(0f, halfAxis, 0f), radius);
    }
}
