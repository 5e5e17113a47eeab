namespace Zorvane.Engine;

/// <summary>A shape that follows its object's transform. Queries find it and, unless it is a trigger, it stops movers.</summary>
[Repeatable]
public abstract class Collider : Component, IAfterLoad
{
    private static readonly Color s_SolidColor = new(0.4f, 1f, 0.4f, 0.35f);
    private static readonly Color s_TriggerColor = new(1f, 0.8f, 0.2f, 0.7f);

    [Authored]
    private Vector3 m_Center;

    [Authored]
    private bool m_IsTrigger;

    [Authored]
    private bool m_IsStatic = true;

    private ColliderProxy? m_Proxy;
    private List<Collider>? m_Ignored;

    /// <summary>The shape's centre in the object's own frame.</summary>
    public Vector3 Center
    {
        get => m_Center;
        set => Resize(ref m_Center, value);
    }

    /// <summary>A trigger stops nothing, and reports the movers that enter it to the contact listeners.</summary>
    public bool IsTrigger
    {
        get => m_IsTrigger;
        set
        {
            ChangeRole(ref m_IsTrigger, value);
            NoteLayerOrRoleChange();
        }
    }

    /// <summary>
    /// Whether the navigation mesh is built around this collider. It turns itself off when the collider moves after
    /// that, so a swinging gate costs one rebuild and not one a frame.
    /// </summary>
    public bool IsStatic
    {
        get => m_IsStatic;
        set => ChangeRole(ref m_IsStatic, value);
    }

    /// <summary>Whether the shape, as written, is a single point.</summary>
    private protected abstract bool IsPoint { get; }

    /// <summary>A mover passes a point without touching it, so a trigger written with no size would never be entered.</summary>
    void IAfterLoad.OnAfterLoad()
    {
        if (m_IsTrigger && IsPoint)
            throw new ContentException(
                "This trigger has no size, so nothing can enter it. Give it a size or a radius."
            );
    }

    /// <summary>The shape in world space, as it stands now.</summary>
    public RoundedBox Shape => Place(Transform.PointToWorld(m_Center), Vector3.Abs(Transform.WorldScale));

    internal bool IsScenery => m_IsStatic && !m_IsTrigger && SceneObject.GetInParents<CapsuleMover>() is null;
    internal bool IsInNavigationMesh { get; set; }

    public bool Ignores(Collider other) => m_Ignored is not null && m_Ignored.Contains(other);

    internal bool Matches(LayerMask layers, TriggerRule triggers) =>
        (!m_IsTrigger || triggers == TriggerRule.Include) && layers.Contains(SceneObject.Layer);

    /// <summary>Triggers are kept apart from solids and by layer, so a change of either moves the collider to another tree.</summary>
    internal void NoteLayerOrRoleChange()
    {
        if (m_Proxy is not null)
            Physics.Tree.Refile(m_Proxy);
    }

    internal void SetIgnored(Collider other, bool isIgnored)
    {
        m_Ignored?.RemoveAll(collider => collider == other || collider.IsDestroyed);
        if (isIgnored)
            (m_Ignored ??= []).Add(other);
    }

    protected abstract RoundedBox Place(Vector3 center, Vector3 scale);

    protected void Resize<T>(ref T measure, T value)
    {
        if (EqualityComparer<T>.Default.Equals(measure, value))
            return;

        measure = value;
        MarkStale();
    }

    protected override void OnEnable()
    {
        m_Proxy = new ColliderProxy(this);
        Physics.Tree.Add(m_Proxy);
        Transform.EventMoved += MarkStale;
        TakeRole();
    }

    protected override void OnDisable()
    {
        DropRole();
        Transform.EventMoved -= MarkStale;
        Physics.Tree.Remove(m_Proxy!);
        m_Proxy = null;
    }

    protected override void OnDrawDebug()
    {
        RoundedBox shape = Shape;
        Color color = m_IsTrigger ? s_TriggerColor : s_SolidColor;
        Vector3 halfAxis = shape.Rotation.Rotate(shape.HalfSize);
        if (shape.Radius > 0f)
            DebugDraw.Capsule(shape.Center - halfAxis, shape.Center + halfAxis, shape.Radius, color);
        else
            DebugDraw.Box(shape.Center, shape.HalfSize * 2f, color, shape.Rotation);
    }

    private void MarkStale()
    {
        if (m_Proxy is { IsStale: false })
            Physics.Tree.Add(m_Proxy);
    }

    private void ChangeRole(ref bool flag, bool value)
    {
        bool isLive = m_Proxy is not null && flag != value;
        if (isLive)
            DropRole();
        flag = value;
        if (isLive)
            TakeRole();
    }

    private void TakeRole()
    {
        if (m_IsTrigger)
            Physics.Contacts.Triggers.Add(m_Proxy!);
        else if (IsScenery)
            Physics.Tree.SceneryVersion++;
    }

    private void DropRole()
    {
        if (m_IsTrigger)
            Physics.Contacts.Triggers.Remove(m_Proxy!);
        if (IsInNavigationMesh)
            Physics.Tree.SceneryVersion++;
        IsInNavigationMesh = false;
    }
}
