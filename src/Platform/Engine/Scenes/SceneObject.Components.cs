namespace Zorvane.Engine;

// A kind can be a component class or an interface. No search gives a destroyed component, and none allocates.
public sealed partial class SceneObject
{
    /// <param name="configure">Runs before the component's creation and enable callbacks.</param>
    public T Add<T>(Action<T>? configure = null)
        where T : Component, new()
    {
        T component = new();
        Attach(component);
        AttachRequired();
        configure?.Invoke(component);

        // What the component requires was attached after it, and has to be up before it.
        for (int i = m_Components.Count - 1, first = m_Components.IndexOf(component); i >= first; i--)
        {
            Component added = m_Components[i];
            added.CreateIfDue();
            added.Refresh();
        }
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in m_Components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    public Component? Get(Type kind)
    {
        foreach (Component component in m_Components)
        {
            if (kind.IsInstanceOfType(component) && !component.IsDestroyed)
                return component;
        }
        return null;
    }

    /// <summary>Replaces the list's contents with this object's components of the kind, in order.</summary>
    public void GetAll<T>(List<T> results)
        where T : class
    {
        results.Clear();
        AppendOwn(results);
    }

    /// <summary>The first of the kind on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!IsActive && !includeInactive)
            return null;
        T? found = Get<T>();
        for (int i = 0; found == null && i < Transform.Children.Count; i++)
            found = Transform.Children[i].SceneObject.GetInChildren<T>(includeInactive);
        return found;
    }

    /// <summary>Replaces the list's contents with all of the kind on this object and below it, depth first.</summary>
    public void GetAllInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        results.Clear();
        AppendSubtree(results, includeInactive);
    }

    /// <summary>The nearest of the kind on this object or above it.</summary>
    public T? GetInParents<T>(bool includeInactive = false)
        where T : class =>
        (IsActive || includeInactive ? Get<T>() : null)
        ?? Transform.Parent?.SceneObject.GetInParents<T>(includeInactive);

    internal void AppendSubtree<T>(List<T> results, bool includeInactive)
        where T : class
    {
        if (!IsActive && !includeInactive)
            return;
        AppendOwn(results);
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.AppendSubtree(results, includeInactive);
    }

    internal void Attach(Component component)
    {
        if (component.Kind.ExclusiveKind is { } kind && Get(kind) != null)
            throw new ContentException($"'{Name}' can carry only one {kind.Name}.");
        component.SceneObject = this;
        m_Components.Add(component);
    }

    internal void AttachRequired()
    {
        for (int i = 0; i < m_Components.Count; i++)
        {
            foreach (Type kind in m_Components[i].Kind.Required)
            {
                if (Get(kind) != null)
                    continue;
                if (kind.IsAbstract)
                    throw new ContentException(
                        $"{m_Components[i].GetType().Name} needs a {kind.Name} on the same object."
                    );
                Attach((Component)TypeDescription.Of(kind).Create());
            }
        }
    }

    internal void Detach(Component component) => m_Components.Remove(component);

    private void AppendOwn<T>(List<T> results)
        where T : class
    {
        foreach (Component component in m_Components)
        {
            if (component is T match && !component.IsDestroyed)
                results.Add(match);
        }
    }
}
