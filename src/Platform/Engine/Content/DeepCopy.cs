using System.Collections;

namespace Zorvane.Engine;

/// <summary>Copies authored fields all the way down. Run-time state starts afresh, and assets stay shared.</summary>
/// <remarks>
/// The copier's own tables are kept for the next copy, and a field of a plain value is copied without boxing it, so that
/// a template copied again and again in play, such as a prop, costs little more than the objects it is made of.
/// </remarks>
public sealed class DeepCopy
{
    /// <summary>A copier that has copied more than this many objects is let go rather than kept, with all it grew to.</summary>
    private const int MOST_OBJECTS_KEPT = 256;

    /// <summary>An after-load hook may copy again while a copy is still being made, so each depth takes a copier of its own.</summary>
    private static readonly Stack<DeepCopy> s_Idle = new();

    private readonly Dictionary<object, object> m_Copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<IAfterLoad> m_Hooks = [];
    private readonly List<Component> m_Components = [];

    private DeepCopy() { }

    /// <summary>Given an asset, copies that asset itself; engine objects that the value refers to are not copied.</summary>
    public static T Of<T>(T original)
    {
        DeepCopy copier = Take();
        try
        {
            T copy = (T)(original is DataAsset ? copier.CopyObject(original) : copier.Copy(original))!;
            copier.RunHooks();
            return copy;
        }
        finally
        {
            copier.GoIdle();
        }
    }

    internal static SceneObject OfHierarchy(SceneObject original)
    {
        DeepCopy copier = Take();
        try
        {
            SceneObject copy = copier.CopyStructure(original, null);
            List<Component> components = copier.m_Components;
            for (int i = 0; i < components.Count; i++)
                copier.CopyFields(components[i], copier.m_Copies[components[i]]);
            copier.RunHooks();
            return copy;
        }
        finally
        {
            copier.GoIdle();
        }
    }

    private static DeepCopy Take() => s_Idle.TryPop(out DeepCopy? idle) ? idle : new DeepCopy();

    private void GoIdle()
    {
        bool isWorthKeeping = m_Copies.Count <= MOST_OBJECTS_KEPT;
        m_Copies.Clear();
        m_Hooks.Clear();
        m_Components.Clear();
        if (isWorthKeeping)
            s_Idle.Push(this);
    }

    private SceneObject CopyStructure(SceneObject original, Transform? parent)
    {
        SceneObject copy = new(original.Name, parent, isDormant: parent == null)
        {
            IsActiveSelf = original.IsActiveSelf,
            IsHidden = original.IsHidden,
            Tag = original.Tag,
            Layer = original.Layer,
        };
        copy.Transform.SetLocalPose(original.Transform.LocalPosition, original.Transform.LocalRotation);
        copy.Transform.LocalScale = original.Transform.LocalScale;
        m_Copies[original] = copy;
        m_Copies[original.Transform] = copy.Transform;

        IReadOnlyList<Component> components = original.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component twin = (Component)TypeDescription.Of(components[i].GetType()).Create();
            copy.Attach(twin);
            m_Copies[components[i]] = twin;
            m_Components.Add(components[i]);
        }
        IReadOnlyList<Transform> children = original.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            CopyStructure(children[i].SceneObject, copy.Transform);
        return copy;
    }

    private object? Copy(object? value)
    {
        if (value is null or string)
            return value;
        if (m_Copies.TryGetValue(value, out object? known))
            return known;
        if (value is EngineObject)
            return value;

        TypeDescription description = TypeDescription.Of(value.GetType());
        if (description.ItemType is { } itemType)
            return value is IDictionary map ? CopyMap(map) : CopyList((IEnumerable)value, itemType);
        return description.IsImmutable ? value : CopyObject(value);
    }

    private object CopyObject(object original)
    {
        object copy = m_Copies[original] = TypeDescription.Of(original.GetType()).Create();
        CopyFields(original, copy);
        return copy;
    }

    private void CopyFields(object original, object copy)
    {
        TypeDescription description = TypeDescription.Of(original.GetType());
        description.CopyPlainValues(original, copy);
        for (int i = 0; i < description.KeptByCopies.Count; i++)
            description.KeptByCopies[i].SetValue(copy, description.KeptByCopies[i].GetValue(original));
        IReadOnlyList<AuthoredField> fields = description.FieldsCopiedOneByOne;
        for (int i = 0; i < fields.Count; i++)
            fields[i].Set(copy, Copy(fields[i].Get(original)));
        if (copy is IAfterLoad hook and ValueType)
            hook.OnAfterLoad();
        else if (copy is IAfterLoad laterHook)
            m_Hooks.Add(laterHook);
    }

    private object CopyList(IEnumerable original, Type itemType)
    {
        Array copy;
        if (original is IList list)
        {
            copy = Array.CreateInstance(itemType, list.Count);
            for (int i = 0; i < copy.Length; i++)
                copy.SetValue(Copy(list[i]), i);
        }
        else
        {
            object?[] items = [.. original.Cast<object?>().Select(Copy)];
            copy = Array.CreateInstance(itemType, items.Length);
            Array.Copy(items, copy, items.Length);
        }
        return original is Array ? copy : Activator.CreateInstance(original.GetType(), [copy])!;
    }

    private IDictionary CopyMap(IDictionary original)
    {
        IDictionary copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        foreach (object key in original.Keys)
            copy[Copy(key)!] = Copy(original[key]);
        return copy;
    }

    private void RunHooks()
    {
        // A hook may copy again, but with a copier of its own, so this list stays as it is while it is walked.
        for (int i = 0; i < m_Hooks.Count; i++)
            m_Hooks[i].OnAfterLoad();
    }
}
