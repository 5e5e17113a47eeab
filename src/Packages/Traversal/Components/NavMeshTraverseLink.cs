namespace Zorvane.Runtime.Traversal;

/// <summary>Joins two places of the navigation mesh one way, so that navigating characters cross by a traverse link.</summary>
[ComponentMenu("Zorvane/Traversal/NavMesh Traverse Link")]
public sealed class NavMeshTraverseLink : Component, IOffMeshLinkHook
{
    /// <summary>Metres that an end must move before the link is registered anew.</summary>
    public const float MIN_DISTANCE = 0.01f;

    [Authored]
    private TraverseLink? m_TraverseLink;

    [Authored]
    private int m_AgentTypeID;

    [Authored]
    private int m_Area;

    [Authored]
    private float m_CostModifier;

    /// <summary>On, only <see cref="Set"/> registers the link anew. Off, its ends are watched in every frame.</summary>
    [Authored]
    private bool m_AutoUpdateLinks;

    /// <summary>Both ends follow the object's position and rotation, but not its scale.</summary>
    [Authored]
    private Vector3 m_FromPosition;

    [Authored]
    private Vector3 m_ToPosition;

    [Authored]
    private float m_Width;

    private OffMeshLinkHandle m_NavMeshLinkInstance;
    private Vector3 m_LastFromPosition;
    private Vector3 m_LastToPosition;
    private float m_LastWidth;

    /// <summary>Takes the character across, and reports back however the crossing ends.</summary>
    public async Operation Traverse(Character character, Action? onFinish)
    {
        try
        {
            if (m_TraverseLink.Exists())
                await m_TraverseLink.Run(character);
        }
        finally
        {
            onFinish?.Invoke();
        }
    }

    /// <summary>Moves the ends to two world points.</summary>
    public void Set(Vector3 positionA, Vector3 positionB, float width)
    {
        m_FromPosition = Transform.DirectionToLocal(positionA - Transform.Position);
        m_ToPosition = Transform.DirectionToLocal(positionB - Transform.Position);
        m_Width = width;
        if (m_AutoUpdateLinks)
            UpdateLinks();
    }

    public void UpdateLinks() => AddLink();

    /// <summary>Takes the place of an earlier registration. A disabled component registers nothing.</summary>
    public void AddLink()
    {
        RemoveLink();
        if (!IsActiveAndEnabled || m_TraverseLink.OrNull() is not { Type: not null } link)
            return;

        float width = m_Width * link.Transform.WorldScale.X;
        var record = new OffMeshLinkRecord(
            m_FromPosition,
            m_ToPosition,
            width,
            m_CostModifier,
            Area: m_Area,
            AgentType: m_AgentTypeID
        );
        m_NavMeshLinkInstance = Navigation.AddLink(record, Transform.Position, Transform.Rotation);
        m_NavMeshLinkInstance.SetOwner(this);
        m_NavMeshLinkInstance.SetActive(true);
        (m_LastFromPosition, m_LastToPosition, m_LastWidth) = (ToWorld(m_FromPosition), ToWorld(m_ToPosition), m_Width);
    }

    public void RemoveLink() => m_NavMeshLinkInstance.Remove();

    void IOffMeshLinkHook.Traverse(Character character, Action? onFinish) => Traverse(character, onFinish).Forget(this);

    protected override void OnEnable() => AddLink();

    protected override void OnDisable() => RemoveLink();

    protected override void OnUpdate()
    {
        if (!m_AutoUpdateLinks && HasChanged())
            UpdateLinks();
    }

    protected override void OnDrawDebug() =>
        DebugDraw.Capsule(
            ToWorld(m_FromPosition),
            ToWorld(m_ToPosition),
            TraverseDrawing.END_RADIUS,
            ThemeColor.Blue.ToColor()
        );

    private bool HasChanged() =>
        Vector3.Distance(ToWorld(m_FromPosition), m_LastFromPosition) > MIN_DISTANCE
        || Vector3.Distance(ToWorld(m_ToPosition), m_LastToPosition) > MIN_DISTANCE
        || !Scalars.Approximately(m_Width, m_LastWidth);

    private Vector3 ToWorld(Vector3 point) => Transform.Position + Transform.DirectionToWorld(point);
}
