/*
 * Creates a resource the first time its owner is asked for and returns the same one after that.
 * The weak table finds it by owner, while the list keeps it reachable for disposal once the owner
 * is gone. A resource must not refer to its owner, or the list would keep both alive.
 */
using System.Runtime.CompilerServices;

namespace Zorvane.Desktop;

/// <summary>Graphics resources that stand for engine objects, freed once their object has been garbage collected.</summary>
internal sealed class ResourceCache<TOwner, TResource>(Func<TOwner, TResource> create)
    where TOwner : class
    where TResource : class, IDisposable
{
    private readonly ConditionalWeakTable<TOwner, TResource> m_ByOwner = [];
    private readonly List<(WeakReference Owner, TResource Resource)> m_All = [];

    public TResource this[TOwner owner]
    {
        get
        {
            if (m_ByOwner.TryGetValue(owner, out TResource? resource))
                return resource;
            FreeOrphans();
            m_ByOwner.Add(owner, resource = create(owner));
            m_All.Add((new WeakReference(owner), resource));
            return resource;
        }
    }

    private void FreeOrphans()
    {
        // Walking backwards lets RemoveAt shift only entries already checked.
        for (int i = m_All.Count - 1; i >= 0; i--)
        {
            if (m_All[i].Owner.IsAlive)
                continue;
            m_All[i].Resource.Dispose();
            m_All.RemoveAt(i);
        }
    }
}
