namespace Zorvane.Engine;

/// <summary>
/// Components that are about to get a callback together. The list is borrowed, so that switching objects on and off
/// allocates nothing, even from inside such a callback.
/// </summary>
internal readonly struct ComponentBatch() : IDisposable
{
    private static readonly Stack<List<Component>> s_SpareLists = [];

    public List<Component> Components { get; } = s_SpareLists.TryPop(out List<Component>? spare) ? spare : [];

    /// <summary>Equals keep their order. There are only a few priorities, so one pass for each is cheap.</summary>
    public void SortByPriority()
    {
        using ComponentBatch unsorted = new();
        unsorted.Components.AddRange(Components);
        Components.Clear();
        for (long priority = int.MinValue; Components.Count < unsorted.Components.Count; )
        {
            long next = long.MaxValue;
            foreach (Component component in unsorted.Components)
            {
                if (component.Kind.Priority == priority)
                    Components.Add(component);
                else if (component.Kind.Priority > priority)
                    next = Math.Min(next, component.Kind.Priority);
            }
            priority = next;
        }
    }

    public void Dispose()
    {
        Components.Clear();
        s_SpareLists.Push(Components);
    }
}
