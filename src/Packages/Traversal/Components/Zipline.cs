namespace Zorvane.Runtime.Traversal;

/// <summary>Keeps a line stretched between the two points of a link. Riding it is up to the link.</summary>
[UpdatePriority(UpdateOrder.ROPES_AND_ZIPLINES), Requires(typeof(LineRenderer))]
[ComponentMenu("Zorvane/Traversal/Utils/Zipline")]
public sealed class Zipline : Component
{
    /// <summary>Metres that an end must move before the line follows.</summary>
    public const float EPSILON = 0.001f;

    [Authored]
    private TraverseLink? m_TraverseLink;

    private LineRenderer? m_LineRenderer;

    /// <summary>The two ends in world space.</summary>
    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <returns>Whether the points changed.</returns>
    public bool UpdatePoints()
    {
        if (m_TraverseLink.OrNull() is not { Type: { } type } link)
            return false;

        Vector3 a = link.Transform.PointToWorld(type.LocalPointA);
        Vector3 b = link.Transform.PointToWorld(type.LocalPointB);
        if (Points.Length != 2)
            Points = new Vector3[2];
        else if (Vector3.Distance(Points[0], a) <= EPSILON && Vector3.Distance(Points[1], b) <= EPSILON)
            return false;
        (Points[0], Points[1]) = (a, b);
        return true;
    }

    public void UpdateLineRenderer() => m_LineRenderer.OrNull()?.SetPoints(Points);

    protected override void OnCreate()
    {
        m_LineRenderer = SceneObject.Get<LineRenderer>();
        m_LineRenderer?.InWorldSpace = true;
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (m_LineRenderer.Exists() && UpdatePoints())
            UpdateLineRenderer();
    }
}
