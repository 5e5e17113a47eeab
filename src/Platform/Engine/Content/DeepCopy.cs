using System.Collections;

namespace Zorvane.Engine;

/// <summary>Copies authored fields all the way down. Run-time state starts afresh, and assets stay shared.</summary>
public sealed class DeepCopy
{
    private readonly Dictionary<object, object> m_Copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<IAfterLoad> m_Hooks = [];

    private DeepCopy() { }

    /// <summary>Given an asset, copies that asset itself; engine objects that the value refers to are not copied.</summary>
    public static T Of<T>(T original)
    {
        DeepCopy copier = new();
        T copy = (T)(original is DataAsset ? copier.CopyObject(original) : copier.Copy(original))!;
        copier.RunHooks();
        return copy;
    }

    internal static SceneObject OfHierarchy(SceneObject original)
    {
        DeepCopy copier = new();
        List<Component> components = [];
        SceneObject copy = copier.CopyStructure(original, null, components);
        foreach (Component component in components)
            copier.CopyFields(component, copier.m_Copies[component]);
        copier.RunHooks();
        return copy;
    }

    private SceneObject CopyStructure(SceneObject original, Transform? parent, List<Component> components)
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

        foreach (Component component in original.Components)
        {
            Component twin = (Component)TypeDescription.Of(component.GetType()).Create();
            copy.Attach(twin);
            m_Copies[component] = twin;
            components.Add(component);
        }
        foreach (Transform child in original.Transform.Children)
            CopyStructure(child.SceneObject, copy.Transform, components);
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
        bool isImmutable =
            description.Fields.Count == 0 && (value is ValueType || description.Form != null || !description.CanCreate);
        return isImmutable ? value : CopyObject(value);
    }

    private object CopyObject(object original)
    {
        object copy = m_Copies[original] = TypeDescription.Of(original.GetType()).Create();
        CopyFields(original, copy);
        return copy;
    }

    private void CopyFields(object original, object copy)
    {
        foreach (AuthoredField field in TypeDescription.Of(original.GetType()).Fields)
            field.Set(copy, Copy(field.Get(original)));
        if (copy is IAfterLoad hook and ValueType)
            hook.OnAfterLoad();
        else if (copy is IAfterLoad laterHook)
            m_Hooks.Add(laterHook);
    }

    private object CopyList(IEnumerable original, Type itemType)
    {
        object?[] items = [.. original.Cast<object?>().Select(Copy)];
        Array copy = Array.CreateInstance(itemType, items.Length);
        Array.Copy(items, copy, items.Length);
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
        foreach (IAfterLoad hook in m_Hooks)
            hook.OnAfterLoad();
    }
}
