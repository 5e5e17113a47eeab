using System.Numerics;
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Zorvane.Engine;

/// <summary>
/// The enabled colliders by place. A move only marks a collider; the next query that can find it catches up with it.
/// Triggers are kept apart from solids, in one tree for each layer: a query reports only the triggers of its own
/// layers, if any, so a trigger carried on a swinging bone costs a query on other layers nothing, neither the walk nor
/// the catching up with its moves.
/// </summary>
internal sealed class ColliderTree
{
    /// <summary>Metres from the origin beyond which single precision is useless and a collider is left out.</summary>
    public const float WORLD_EXTENT = 1e5f;

    private readonly List<ColliderProxy> m_Found = [];
    private readonly Set?[] m_TriggersByLayer = new Set?[Layers.COUNT];

    // Bit n is set once a trigger on layer n has been added.
    private int m_TriggerLayers;

    /// <summary>Rises whenever the navigation mesh would come out differently.</summary>
    public int SceneryVersion { get; set; }

    /// <summary>The colliders that are not triggers, and the movers that are, which every query may meet.</summary>
    internal Set Solids { get; } = new();

    /// <summary>
    /// The most colliders that one query can find. Lists that gather what a query found take room for this many, since
    /// a slow frame's longer move reaches further, and they would grow in a quiet frame.
    /// </summary>
    public int CountOf(TriggerRule triggers, LayerMask layers = default)
    {
        int count = Solids.Count;
        if (triggers == TriggerRule.Include)
            foreach (Set set in TriggersOn(layers))
                count += set.Count;
        return count;
    }

    public void Add(ColliderProxy proxy)
    {
        proxy.IsStale = true;
        if (proxy.Set is null)
        {
            proxy.Set = SetFor(proxy.Collider);
            proxy.Set.Count++;
        }
        proxy.Set.Stale.Add(proxy);
    }

    public void Remove(ColliderProxy proxy)
    {
        proxy.IsStale = false;
        if (proxy.Set is not { } set)
            return;
        set.Remove(proxy);
        set.Count--;
        proxy.Set = null;
    }

    /// <summary>Catches up with every move, of solids and of triggers on every layer.</summary>
    public void CatchUp()
    {
        Solids.CatchUp();
        foreach (Set set in TriggersOn(LayerMask.Everything))
            set.CatchUp();
    }

    /// <summary>
    /// The colliders whose bounds meet a box, oldest first: every solid, and the triggers of the given layers if they are
    /// included. Triggers of other layers may be left out. The next call overwrites the result.
    /// </summary>
    public ReadOnlySpan<ColliderProxy> FindInBounds(
        Vector3 min,
        Vector3 max,
        TriggerRule triggers = TriggerRule.Skip,
        LayerMask layers = default
    )
    {
        m_Found.Clear();
        m_Found.EnsureCapacity(CountOf(triggers, layers));
        var sink = new BoundsSink(m_Found, min, max);
        var bounds = new JBoundingBox(min, max);
        Solids.Current.Query(ref sink, bounds);
        if (triggers == TriggerRule.Include)
            foreach (Set set in TriggersOn(layers))
                set.Current.Query(ref sink, bounds);
        Span<ColliderProxy> found = CollectionsMarshal.AsSpan(m_Found);
        found.Sort(static (a, b) => a.Collider.InstanceId.CompareTo(b.Collider.InstanceId));
        return found;
    }

    /// <summary>
    /// The nearest collider along a ray that the filter lets through, among the solids and, if they are included, the
    /// triggers of the given layers. Of two at the same distance, a solid is reported before a trigger.
    /// </summary>
    public bool RayCast(
        Vector3 origin,
        Vector3 direction,
        float limit,
        TriggerRule triggers,
        LayerMask layers,
        DynamicTree.RayCastFilterPre filter,
        DynamicTree.RayCastFilterPost? onHit,
        out IDynamicTreeProxy? proxy,
        out JVector normal,
        out float distance
    )
    {
        bool isHit = Solids.Current.RayCast(
            origin,
            direction,
            limit,
            filter,
            onHit,
            out proxy,
            out normal,
            out distance
        );
        if (triggers == TriggerRule.Skip)
            return isHit;

        foreach (Set set in TriggersOn(layers))
        {
            if (
                set.Current.RayCast(
                    origin,
                    direction,
                    isHit ? distance : limit,
                    filter,
                    onHit,
                    out IDynamicTreeProxy? trigger,
                    out JVector triggerNormal,
                    out float triggerDistance
                ) && (!isHit || triggerDistance < distance)
            )
                (isHit, proxy, normal, distance) = (true, trigger, triggerNormal, triggerDistance);
        }
        return isHit;
    }

    /// <summary>
    /// Moves a collider that became a trigger or a solid, or whose object changed layer, to the tree that it belongs in
    /// now, where the next query that can find it catches up with it.
    /// </summary>
    public void Refile(ColliderProxy proxy)
    {
        if (proxy.Set is null || proxy.Set == SetFor(proxy.Collider))
            return;
        Remove(proxy);
        Add(proxy);
    }

    // A mover that is a trigger still walks among the solids, where every query finds it.
    private Set SetFor(Collider collider)
    {
        if (collider is not { IsTrigger: true } || collider is CapsuleMover)
            return Solids;
        int layer = collider.SceneObject.Layer & (Layers.COUNT - 1);
        m_TriggerLayers |= 1 << layer;
        return m_TriggersByLayer[layer] ??= new Set();
    }

    private TriggerSets TriggersOn(LayerMask layers) => new(m_TriggersByLayer, m_TriggerLayers & layers.Bits);

    /// <summary>One tree of colliders, with those that have moved since it was last asked.</summary>
    internal sealed class Set
    {
        // Pairs are never asked of the tree, so it need not keep any.
        private readonly DynamicTree m_Tree = new(static (_, _) => false);

        public List<ColliderProxy> Stale { get; } = [];

        /// <summary>The colliders given to this set, in its tree or on their way in.</summary>
        public int Count { get; set; }

        public DynamicTree Current
        {
            get
            {
                CatchUp();
                return m_Tree;
            }
        }

        public void CatchUp()
        {
            if (Stale.Count == 0)
                return;

            foreach (ColliderProxy proxy in Stale)
                if (proxy.IsStale && proxy.Set == this)
                    Refresh(proxy);
            Stale.Clear();
        }

        public void Remove(ColliderProxy proxy)
        {
            if (proxy.IsInTree)
                m_Tree.RemoveProxy(proxy);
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
    }

    /// <summary>The trigger sets of some layers, walked in the order of the layers without allocating.</summary>
    private readonly ref struct TriggerSets(Set?[] sets, int layers)
    {
        public Enumerator GetEnumerator() => new(sets, layers);

        public ref struct Enumerator(Set?[] sets, int layers)
        {
            private uint m_Left = (uint)layers;

            public Set Current { get; private set; } = null!;

            public bool MoveNext()
            {
                if (m_Left == 0)
                    return false;
                int layer = BitOperations.TrailingZeroCount(m_Left);
                m_Left &= m_Left - 1;
                Current = sets[layer]!;
                return true;
            }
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
