namespace Zorvane.Engine;

/// <summary>An object's place in the hierarchy and in space. The world pose is worked out on demand and then cached.</summary>
public sealed class Transform : EngineObject
{
    private readonly List<Transform> m_Children = [];
    private Vector3 m_LocalPosition;
    private Quaternion m_LocalRotation = Quaternion.Identity;
    private Vector3 m_LocalScale = Vector3.One;
    private Matrix4x4 m_LocalToWorld;
    private Quaternion m_Rotation;
    private bool m_IsStale = true;

    // False while every child is known to be stale, so that marking this one stale need not visit them. A child sets
    // it when it works out its pose, which it can only do after this transform has worked out its own.
    private bool m_HasFreshChild;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    /// <summary>
    /// Raised when the cached world pose goes stale, and not again until someone has read it. A handler should only
    /// make a note: the transforms below this one have not been told yet.
    /// </summary>
    public event Action? EventMoved;

    public SceneObject SceneObject { get; }

    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>Walk it by index in per-frame code: its enumerator allocates.</summary>
    public IReadOnlyList<Transform> Children => m_Children;

    public Vector3 LocalPosition
    {
        get => m_LocalPosition;
        set => SetLocalPose(value, m_LocalRotation);
    }

    public Quaternion LocalRotation
    {
        get => m_LocalRotation;
        set => SetLocalPose(m_LocalPosition, value);
    }

    public Vector3 LocalScale
    {
        get => m_LocalScale;
        set
        {
            m_LocalScale = value;
            MarkStale();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => m_LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (m_IsStale)
                Recompute();
            return m_Rotation;
        }
        set => LocalRotation = (Parent == null ? value : Parent.Rotation.Inverse() * value).Normalized();
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale along the object's own axes; approximate under a parent that is both stretched and turned.</summary>
    public Vector3 WorldScale
    {
        get
        {
            if (Parent == null)
                return m_LocalScale;
            Vector3 parentScale = Parent.WorldScale;
            Matrix4x4 axes = Matrix4x4.CreateFromQuaternion(m_LocalRotation);
            return m_LocalScale
                * (
                    parentScale.X == parentScale.Y && parentScale.Y == parentScale.Z
                        ? parentScale
                        : new Vector3(Along(axes.X), Along(axes.Y), Along(axes.Z))
                );

            float Along(Vector4 axis) => Vector3.Dot((axis * axis).AsVector3(), parentScale);
        }
    }

    public Vector3 Right => Rotation.Rotate(Vectors.Right);
    public Vector3 Up => Rotation.Rotate(Vectors.Up);
    public Vector3 Forward => Rotation.Rotate(Vectors.Forward);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (m_IsStale)
                Recompute();
            return ref m_LocalToWorld;
        }
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        m_LocalPosition = position;
        m_LocalRotation = rotation;
        if (!m_IsStale)
            MarkStale();
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Applies position, rotation and scale.</summary>
    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 PointToLocal(Vector3 point)
    {
        Vector3 inParent = Parent?.PointToLocal(point) ?? point;
        return DivideOrZero(m_LocalRotation.Inverse().Rotate(inParent - m_LocalPosition), m_LocalScale);
    }

    /// <summary>Applies the rotation only.</summary>
    public Vector3 DirectionToWorld(Vector3 direction) => Rotation.Rotate(direction);

    /// <inheritdoc cref="DirectionToWorld"/>
    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverse().Rotate(direction);

    public bool IsAtOrBelow(Transform? ancestor)
    {
        for (Transform? current = this; current != null; current = current.Parent)
        {
            if (current == ancestor)
                return true;
        }
        return false;
    }

    /// <summary>Makes this the parent's last child; an absent parent makes it a root.</summary>
    /// <exception cref="InvalidOperationException">The parent lies below this transform.</exception>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent != null && parent.IsAtOrBelow(this))
            throw new InvalidOperationException($"'{Name}' cannot become a child of itself.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Unlink();
        Link(parent);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            m_LocalScale = Vector3.One;
            LocalScale = DivideOrZero(scale, WorldScale);
        }
        SceneObject.NoticeNewParent();
    }

    /// <summary>The first transform of that name below this one, depth first.</summary>
    public Transform? FindBelow(string name)
    {
        foreach (Transform child in m_Children)
        {
            if ((child.Name == name ? child : child.FindBelow(name)) is { } found)
                return found;
        }
        return null;
    }

    internal void Link(Transform? parent)
    {
        Parent = parent;
        if (parent != null)
            parent.m_Children.Add(this);
        else if (!SceneObject.IsDormant)
            Scenes.AddRoot(SceneObject);
        MarkStale();
    }

    internal void Unlink()
    {
        if (Parent != null)
            Parent.m_Children.Remove(this);
        else
            Scenes.RemoveRoot(SceneObject);
    }

    private static Vector3 DivideOrZero(Vector3 value, Vector3 divisor) =>
        Vector3.ConditionalSelect(Vector3.Equals(divisor, Vector3.Zero), Vector3.Zero, value / divisor);

    // Whatever lies below a stale transform is stale too, so the walk can stop there.
    private void MarkStale()
    {
        if (m_IsStale)
            return;
        m_IsStale = true;
        EventMoved?.Invoke();
        if (!m_HasFreshChild)
            return;
        m_HasFreshChild = false;
        foreach (Transform child in m_Children)
            child.MarkStale();
    }

    private void Recompute()
    {
        Matrix4x4 local = Matrix4x4.CreateFromQuaternion(m_LocalRotation);
        local.X *= m_LocalScale.X;
        local.Y *= m_LocalScale.Y;
        local.Z *= m_LocalScale.Z;
        local.Translation = m_LocalPosition;
        m_LocalToWorld = Parent == null ? local : local * Parent.LocalToWorld;
        m_Rotation = Parent == null ? m_LocalRotation : Parent.m_Rotation * m_LocalRotation;
        m_IsStale = false;
        Parent?.m_HasFreshChild = true;
    }
}
