using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Zorvane.Engine;

/// <summary>The enabled colliders by place. A move only marks a collider; the next query catches up with it.</summary>
internal sealed class ColliderTree
{
    /// <summary>Metres from the origin beyond which single precision is useless and a collider is left out.</summary>
    public const float WORLD_EXTENT = 1e5f;

    // Pairs are never asked of the tree, so it need not keep any.
    private readonly DynamicTree m_Tree = new(static (_, _) => false);
    private readonly List<ColliderProxy> m_Stale = [];
    private readonly List<ColliderProxy> m_Found = [];

    /// <summary>Rises whenever the navigation mesh would come out differently.</summary>
    public int SceneryVersion { get; set; }

    /// <summary>
    /// The most colliders that one query can find. Lists that gather what a query found take room for this many, since
    /// a slow frame's longer move reaches further, and they would grow in a quiet frame.
    /// </summary>
    public int Count
    {
        get
        {
            CatchUp();
            return m_Tree.Proxies.Count;
        }
    }

    public DynamicTree Current
    {
        get
        {
            CatchUp();
            return m_Tree;
        }
    }

    public void Add(ColliderProxy proxy)
    {
        proxy.IsStale = true;
        m_Stale.Add(proxy);
    }

    public void Remove(ColliderProxy proxy)
    {
        proxy.IsStale = false;
        if (proxy.IsInTree)
            m_Tree.RemoveProxy(proxy);
    }

    public void CatchUp()
    {
        if (m_Stale.Count == 0)
            return;

        foreach (ColliderProxy proxy in m_Stale)
            if (proxy.IsStale)
                Refresh(proxy);
        m_Stale.Clear();
    }

    /// <summary>The colliders whose bounds meet a box, oldest first. The next call overwrites the result.</summary>
    public ReadOnlySpan<ColliderProxy> FindInBounds(Vector3 min, Vector3 max)
    {
        m_Found.Clear();
        m_Found.EnsureCapacity(Count);
        var sink = new BoundsSink(m_Found, min, max);
        Current.Query(ref sink, new JBoundingBox(min, max));
        Span<ColliderProxy> found = CollectionsMarshal.AsSpan(m_Found);
        found.Sort(static (a, b) => a.Collider.InstanceId.CompareTo(b.Collider.InstanceId));
        return found;
    }

    private void Refresh(ColliderProxy proxy)
    {
        RoundedBox shape = proxy.Collider.Shape;
        if (proxy.Collider.IsInNavigationMesh && shape != proxy.Shape)
            proxy.Collider.IsStatic = false;

        proxy.Shape = shape;
        proxy.IsStale = false;
        if (!Vector3.LessThanAll(Vector3.Abs(shape.Center) + shape.Extent, new Vector3(WORLD_EXTENT)))
        {
            Remove(proxy);
        }
        else if (!proxy.IsInTree)
        {
            proxy.FitBounds(withSlack: false);
            m_Tree.AddProxy(proxy, active: false);
        }
        else if (proxy.HasLeftItsBounds)
        {
            proxy.FitBounds(withSlack: true);
            m_Tree.Update(proxy);
        }
    }

    private readonly struct BoundsSink(List<ColliderProxy> found, Vector3 min, Vector3 max) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var proxy = (ColliderProxy)item;
            if (Vector3.LessThanOrEqualAll(proxy.Shape.Min, max) && Vector3.LessThanOrEqualAll(min, proxy.Shape.Max))
                found.Add(proxy);
        }
    }
}
