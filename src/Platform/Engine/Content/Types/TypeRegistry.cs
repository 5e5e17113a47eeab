using System.Reflection;

namespace Zorvane.Engine;

/// <summary>The types of the host's assemblies: the only ones that <c>$type</c> can name.</summary>
public static class TypeRegistry
{
    private static readonly Dictionary<Type, Kinds> s_Kinds = [];
    private static IReadOnlyList<Assembly> s_Assemblies = [];
    private static Type[] s_Types = [];

    internal static Action[] LoadHooks { get; private set; } = [];

    /// <summary>
    /// Every class that content can put where the given type is expected, lowest layer first and then by name. A generic
    /// class such as <c>GetLocal&lt;T&gt; : ValueSource&lt;T&gt;</c> is closed over the expected type's arguments.
    /// </summary>
    public static IReadOnlyList<Type> KindsOf(Type expected) => Lookup(expected).Types;

    /// <summary>The names that a kind goes by in content: its own first, then its short ones.</summary>
    public static IEnumerable<string> NamesOf(Type kind) =>
        kind.GetCustomAttributes<ContentNameAttribute>().Select(name => name.Name).Prepend(kind.Name.Split('`')[0]);

    /// <exception cref="ContentException">No kind, or more than one, goes by that name.</exception>
    public static Type Resolve(string name, Type expected)
    {
        Kinds kinds = Lookup(expected);
        return kinds.ByName[name].ToArray() switch
        {
            [Type only] => only,
            [] => throw new ContentException(
                $"There is no {TypeDescription.Of(expected).Name} called '{name}'.{Suggestion.For(name, kinds.Types.SelectMany(NamesOf))}"
            ),
            var several => throw new ContentException(
                $"'{name}' could be {string.Join(" or ", several.Select(FullNameOf))}. Write the one you mean in full."
            ),
        };
    }

    internal static Type? DefaultKindOf(Type expected) => Lookup(expected).Default;

    internal static string UniqueNameOf(Type kind, Type expected)
    {
        string name = TypeDescription.Of(kind).Name;
        return Lookup(expected).ByName[name].Count() > 1 ? FullNameOf(kind) : name;
    }

    internal static void Use(IReadOnlyList<Assembly> assemblies)
    {
        if (assemblies.SequenceEqual(s_Assemblies))
            return;
        s_Assemblies = [.. assemblies];
        s_Kinds.Clear();
        s_Types =
        [
            .. assemblies.SelectMany(assembly =>
                assembly
                    .GetTypes()
                    .Where(type => type.IsClass && type.Name[0] != '<')
                    .OrderBy(type => type.FullName, StringComparer.Ordinal)
            ),
        ];
        LoadHooks =
        [
            .. from type in s_Types
            from method in type.GetMethods(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            )
            let hook = method.GetCustomAttribute<OnLoadAttribute>()
            where hook != null
            orderby hook.Phase, hook.Order
            select method.CreateDelegate<Action>(),
        ];
    }

    private static string FullNameOf(Type kind) =>
        $"{kind.DeclaringType?.Name ?? kind.Namespace}.{kind.Name.Split('`')[0]}";

    private static Kinds Lookup(Type expected)
    {
        if (s_Kinds.TryGetValue(expected, out Kinds? kinds))
            return kinds;

        // A field of type object would let content make anything at all.
        Type[] types =
            expected == typeof(object)
                ? []
                : [.. s_Types.Where(type => !type.IsAbstract).Select(type => Fit(type, expected)).OfType<Type>()];
        ILookup<string, Type> byName = types
            .SelectMany(
                type =>
                    NamesOf(type)
                        .Append(FullNameOf(type))
                        .Concat(type.GetCustomAttributes<FormerNameAttribute>().Select(former => former.Name))
                        .Distinct(),
                (type, name) => (type, name)
            )
            .ToLookup(entry => entry.name, entry => entry.type);
        Type? defaultKind = types
            .Where(type => type.IsDefined(typeof(DefaultKindAttribute)))
            .MinBy(type => type.IsGenericType);
        return s_Kinds[expected] = new Kinds(types, byName, defaultKind);
    }

    private static Type? Fit(Type type, Type expected)
    {
        Type? closed = type.IsGenericTypeDefinition ? Close(type, expected) : type;
        return
            expected.IsAssignableFrom(closed)
            && closed.GetConstructor(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                Type.EmptyTypes
            ) != null
            ? closed
            : null;
    }

    private static Type? Close(Type definition, Type expected)
    {
        if (!expected.IsGenericType || definition.GetGenericArguments().Length != expected.GenericTypeArguments.Length)
            return null;
        Type? ancestor = definition;
        while (
            ancestor != null
            && !(ancestor.IsGenericType && ancestor.GetGenericTypeDefinition() == expected.GetGenericTypeDefinition())
        )
            ancestor = ancestor.BaseType;
        try
        {
            return ancestor == null ? null : definition.MakeGenericType(expected.GenericTypeArguments);
        }
        catch (ArgumentException)
        {
            // The arguments break one of the class's constraints, so it is no kind of this type.
            return null;
        }
    }

    private sealed record Kinds(Type[] Types, ILookup<string, Type> ByName, Type? Default);
}
