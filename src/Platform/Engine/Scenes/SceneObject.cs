namespace Zorvane.Engine;

/// <summary>A named thing in the world: a transform and the components that give it behaviour.</summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> m_Components = [];

    /// <summary>Makes an active object, at its parent's origin.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, isDormant: false) { }

    internal SceneObject(string name, Transform? parent, bool isDormant)
    {
        Name = name;
        IsDormant = isDormant;
        Transform = new Transform(this);
        Transform.Link(parent.OrNull());
        IsActive = ShouldBeActive;
    }

    public override string Name { get; set; }

    public Transform Transform { get; }

    public string Tag { get; set; } = Tags.UNTAGGED;

    /// <summary>0..31; see <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (Component component in m_Components)
                if (component is Collider collider)
                    collider.NoteLayerOrRoleChange();
        }
    }

    public bool IsActiveSelf { get; internal set; } = true;

    /// <summary>Whether this object and all above it are active.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Leaves a service's own object, and all below it, out of searches by name and tag and out of a written scene.</summary>
    public bool IsHidden { get; set; }

    /// <summary>The content path of a template, which is in no scene and only serves to be copied; otherwise null.</summary>
    public string? TemplatePath { get; internal set; }

    public IReadOnlyList<Component> Components => m_Components;

    /// <summary>The names from the root down, joined by "/".</summary>
    public string Path => Transform.Parent == null ? Name : $"{Transform.Parent.SceneObject.Path}/{Name}";

    /// <summary>Keeps a template, or a hierarchy that is still being built, out of the world.</summary>
    internal bool IsDormant { get; private set; }

    internal bool IsKeptAcrossScenes { get; private set; }

    private bool ShouldBeActive =>
        IsActiveSelf && !IsDormant && !IsDestroyed && (Transform.Parent?.SceneObject.IsActive ?? true);

    /// <summary>Runs the creation, enable or disable callbacks of the whole subtree inside the call.</summary>
    public void SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        if (IsActive != ShouldBeActive)
            RefreshActivity([this]);
    }

    /// <summary>Spares this object's whole hierarchy when another scene is loaded.</summary>
    public void KeepAcrossScenes() => Transform.Root.SceneObject.IsKeptAcrossScenes = true;

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy() => Scenes.Doom(this);

    /// <summary>A deep copy with the same local pose, in which references into the original lead into the copy.</summary>
    /// <param name="configure">Runs before any callback of the copy.</param>
    public SceneObject Copy(Transform? parent = null, Action<SceneObject>? configure = null) =>
        Copy(parent, configure, CopyPlacement.AsOriginal, default, Quaternion.Identity);

    /// <summary>A deep copy that already has this world pose when its callbacks run.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Copy(parent, null, CopyPlacement.InTheWorld, position, rotation);

    /// <summary>A deep copy that already has this pose in its parent's space when its callbacks run.</summary>
    public SceneObject CopyInto(Transform? parent, Vector3 localPosition, Quaternion localRotation) =>
        Copy(parent, null, CopyPlacement.InTheParent, localPosition, localRotation);

    public override string ToString() => Path;

    /// <summary>Brings finished hierarchies into the world together.</summary>
    internal static void Awaken(IReadOnlyList<SceneObject> objects) => Awaken([.. objects]);

    private static void Awaken(ReadOnlySpan<SceneObject> objects)
    {
        foreach (SceneObject sceneObject in objects)
        {
            sceneObject.IsDormant = false;
            if (sceneObject.Transform.Parent == null)
                Scenes.AddRoot(sceneObject);
        }
        RefreshActivity(objects);
    }

    private SceneObject Copy(
        Transform? parent,
        Action<SceneObject>? configure,
        CopyPlacement placement,
        Vector3 position,
        Quaternion rotation
    )
    {
        using CopyNesting nesting = CopyNesting.Enter(this);
        SceneObject copy = DeepCopy.OfHierarchy(this);
        copy.Transform.Link(parent.OrNull());
        if (placement == CopyPlacement.InTheWorld)
            copy.Transform.SetPose(position, rotation);
        else if (placement == CopyPlacement.InTheParent)
            copy.Transform.SetLocalPose(position, rotation);
        configure?.Invoke(copy);
        Awaken([copy]);
        return copy;
    }

    internal void NoticeNewParent()
    {
        for (int i = 0; i < m_Components.Count; i++)
            m_Components[i].Receive(Callback.ParentChanged);
        SetActive(IsActiveSelf);
    }

    internal void DestroyNow()
    {
        using ComponentBatch batch = new();
        List<Component> components = batch.Components;
        GetAllInChildren(components, includeInactive: true);
        components.RemoveAll(component => component.IsDying);

        // From the top down, so that a callback can still spare an object below by moving it out.
        foreach (Component component in components)
        {
            if (component.Transform.IsAtOrBelow(Transform))
                component.BeginDying();
        }
        components.RemoveAll(component => !component.IsDying);
        Component.DestroyTogether(components);

        // A callback may have hung something new below; it goes the same way.
        if (GetInChildren<Component>(includeInactive: true) != null)
        {
            DestroyNow();
            return;
        }
        Transform.Unlink();
        MarkDestroyed();
    }

    private static void RefreshActivity(ReadOnlySpan<SceneObject> objects)
    {
        using ComponentBatch affected = new();
        foreach (SceneObject sceneObject in objects)
            sceneObject.UpdateFlags(affected.Components);

        affected.SortByPriority();
        foreach (Component component in affected.Components)
            component.CreateIfDue();
        foreach (Component component in affected.Components)
            component.Refresh();
    }

    private void UpdateFlags(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        affected.AddRange(m_Components);
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.UpdateFlags(affected);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = Transform.IsDestroyed = true;
        IsActive = false;
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.MarkDestroyed();
    }

    private enum CopyPlacement
    {
        AsOriginal,
        InTheWorld,
        InTheParent,
    }
}
