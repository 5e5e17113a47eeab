/*
 * Gathers a component class's attributes and overridden callbacks by reflection once per type,
 * then serves them from a dictionary to each component's constructor, so that attaching, sorting
 * and scheduling need no reflection.
 */
using System.Reflection;

namespace Zorvane.Engine;

/// <summary>What reflection says about one component class, asked once.</summary>
internal sealed class ComponentKind
{
    /// <summary>
    /// Counts the enum values up to DrawDebug, 3 + 1 = 4, so the recurring callbacks must stay
    /// first in the enum.
    /// </summary>
    public const int RECURRING_CALLBACKS = (int)Callback.DrawDebug + 1;

    private static readonly Dictionary<Type, ComponentKind> s_Kinds = [];

    private ComponentKind(Type type)
    {
        Priority = type.GetCustomAttribute<UpdatePriorityAttribute>()?.Priority ?? 0;
        Required = [.. type.GetCustomAttributes<RequiresAttribute>().Select(requirement => requirement.Kind)];
        // The walk goes upwards and later matches overwrite earlier ones, so the topmost marked
        // ancestor wins and sibling subclasses exclude each other.
        for (Type? ancestor = type; ancestor != null; ancestor = ancestor.BaseType)
        {
            if (ancestor.IsDefined(typeof(OnePerObjectAttribute), inherit: false))
                ExclusiveKind = ancestor;
        }
        Recurring =
        [
            .. Enum.GetValues<Callback>().Take(RECURRING_CALLBACKS).Where(callback => Overrides(type, $"On{callback}")),
        ];
    }

    public int Priority { get; }
    public Type[] Required { get; }
    public Type? ExclusiveKind { get; }

    /// <summary>The recurring callbacks that the class overrides; the others cost it nothing.</summary>
    public Callback[] Recurring { get; }

    public static ComponentKind Of(Type type)
    {
        if (!s_Kinds.TryGetValue(type, out ComponentKind? kind))
            s_Kinds[type] = kind = new ComponentKind(type);
        return kind;
    }

    /// <summary>
    /// A method not overridden is still declared by Component itself.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}
