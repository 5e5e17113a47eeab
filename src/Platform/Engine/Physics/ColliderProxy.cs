using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zorvane.Engine;

/// <summary>A collider's leaf in the tree, which keeps the library's bookkeeping off the component.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy, IRayCastable
{
    /// <summary>Metres that a moving collider may stray before its leaf has to be inserted again.</summary>
    private static readonly Vector3 s_Slack = new(0.5f, 0.2f, 0.5f);

    public readonly Collider Collider = collider;
    public RoundedBox Shape;
    public bool IsStale = true;

    /// <summary>The tree that holds it, chosen when it is added: the solids', or the triggers' of its layer.</summary>
    public ColliderTree.Set? Set;

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox { get; private set; }
    public bool IsInTree => SetIndex >= 0;

    public bool HasLeftItsBounds =>
        Vector3.LessThanAny(Shape.Min, WorldBoundingBox.Min) || Vector3.GreaterThanAny(Shape.Max, WorldBoundingBox.Max);

    public void FitBounds(bool withSlack)
    {
        Vector3 slack = withSlack ? s_Slack : Vector3.Zero;
        WorldBoundingBox = new JBoundingBox(Shape.Min - slack, Shape.Max + slack);
    }

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        bool isHit = Shape.CastRay(origin, direction, float.MaxValue, out SurfaceHit hit);
        (normal, lambda) = (hit.Normal, hit.Distance);
        return isHit;
    }
}
