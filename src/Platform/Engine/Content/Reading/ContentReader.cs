/*
 * Turns content nodes into typed values by way of type descriptions. Run creates the reader,
 * performs the load and then runs the collected hooks. Fill passes each member through Set to
 * Read, which picks a way to read by the field's type and returns to itself for inner values. The
 * reader carries the pending hooks, the paths it has cached and the current scope through all
 * these calls. Code that fills a value must report it to NoteFilled, or its hook does not run.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorvane.Engine;

/// <summary>One load: turns nodes into values, follows references, and at the end runs the after-load hooks.</summary>
public sealed partial class ContentReader
{
    internal const string TYPE = "$type";
    internal const string BASE = "$base";
    internal const string KEY = "$key";

    /// <summary>
    /// Compared by reference, so two equal objects each keep their hook. The order of entries is
    /// the order in which the hooks run.
    /// </summary>
    private readonly OrderedDictionary<IAfterLoad, ContentNode> m_Hooks = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// What this load has put into the shared cache, and so what Run removes when it fails.
    /// </summary>
    private readonly List<string> m_LoadedPaths = [];
    /// <summary>
    /// Where '@' names are looked up. Null outside a scene or template, which ReadReference reports
    /// as an error.
    /// </summary>
    private ObjectScope? m_Scope;

    private ContentReader() { }

    public T Read<T>(ContentNode node) => (T)Read(node, typeof(T), null)!;

    /// <summary>Sets the authored fields that an object node names, for a form that reads the <paramref name="ownKeys"/> itself.</summary>
    public void Fill(object target, ContentNode node, params string[] ownKeys)
    {
        TypeDescription description = TypeDescription.Of(target.GetType());
        foreach (ContentNode member in node.AsMembers())
        {
            // The type was used by the caller to create the target, and own keys are read by the
            // caller, so neither is looked up as a field.
            if (member.Key == TYPE || ownKeys.Contains(member.Key))
                continue;
            AuthoredField field =
                description.Find(member.Key)
                ?? throw member.Error(
                    $"{description.Name} has no field '{member.Key}'.{Suggestion.For(member.Key, description.Fields.Select(known => known.Key).Concat(ownKeys))}"
                );
            Set(target, field, member);
        }
        // Comes after the fields, so inner values have been noted already and their hooks run
        // before this one.
        NoteFilled(target, node);
    }

    /// <summary>A load either works as a whole or leaves nothing of itself in the cache.</summary>
    internal static T Run<T>(Func<ContentReader, T> load)
    {
        ContentReader reader = new();
        try
        {
            T result = load(reader);
            // The hooks run inside the try, so content that a hook rejects also leaves the cache.
            foreach ((IAfterLoad target, ContentNode node) in reader.m_Hooks)
                RunHook(target, node);
            return result;
        }
        catch
        {
            foreach (string path in reader.m_LoadedPaths)
                Content.Loaded.Remove(path);
            throw;
        }
    }

    /// <summary>
    /// Calls nest, since a field in a scene may load an asset or a template with a scope of its
    /// own. The outer scope is put back once the inner read returns.
    /// </summary>
    internal T Within<T>(ObjectScope? scope, Func<T> read)
    {
        (ObjectScope? outer, m_Scope) = (m_Scope, scope);
        T result = read();
        m_Scope = outer;
        return result;
    }

    internal void NoteFilled(object target, ContentNode node)
    {
        if (target is not IAfterLoad hook)
            return;
        if (target is ValueType)
        {
            // A struct is about to be copied out of its box, so its hook cannot wait.
            RunHook(hook, node);
            return;
        }
        // An object filled by several layers is moved to the end with its latest node. Its hook
        // thus runs once, after those of the values that the last layer brought in.
        m_Hooks.Remove(hook);
        m_Hooks.Add(hook, node);
    }

    private static void RunHook(IAfterLoad target, ContentNode node)
    {
        try
        {
            // Blame adds the node's place to a content error that has none; the catch below turns
            // other exceptions into located content errors.
            node.Blame(target.OnAfterLoad);
        }
        catch (Exception failure) when (failure is not ContentException)
        {
            throw node.Error(
                $"This {TypeDescription.Of(target.GetType()).Name} cannot be used as written: {failure.Message}"
            );
        }
    }

    private void Set(object target, AuthoredField field, ContentNode node)
    {
        // The present value goes along so that a nested object can be changed in place. The result
        // is written back in each case, which a struct needs because only its boxed copy was
        // changed.
        object? value = Read(node, field.Type, field.Get(target));
        if (value == null && !field.AllowsNull)
            throw node.Unexpected("a value");
        field.Set(target, value);
    }

    /// <param name="current">What the field holds now; an object written without <c>$type</c> changes it rather than replaces it.</param>
    private object? Read(ContentNode node, Type type, object? current)
    {
        // A stack overflow cannot be caught and would end the process, so each level checks for
        // room and turns deep nesting into a located error.
        if (!RuntimeHelpers.TryEnsureSufficientExecutionStack())
            throw node.Error("This is nested too deeply.");
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return node.Kind == NodeKind.Null ? null : Read(node, underlying, current);

        // The order of the tests below matters. A wrapper comes before the null test because its
        // inner field decides whether null is allowed, and a reference comes before the forms
        // because text for an engine object is a path or an '@' name.
        TypeDescription description = TypeDescription.Of(type);
        if (description.Unwrapped is { } inner)
            return ReadWrapper(node, description, inner, current);
        if (node.Kind == NodeKind.Null)
            return type.IsValueType ? throw node.Unexpected("a value") : null;
        if (typeof(EngineObject).IsAssignableFrom(type) && node.Kind == NodeKind.Text)
            return node.Blame(() => ReadReference(node, type));
        if (description.Form is { } form)
            return ReadForm(node, form, current);
        if (type.IsEnum)
            return ReadEnum(node, type);
        if (description.ItemType is { } itemType)
            return description.KeyType is { } keyType
                ? ReadMap(node, type, keyType, itemType, current)
                : ReadList(node, type, itemType);
        // Scene objects and components can only be referred to from a field; assets alone may be
        // written in place.
        if (typeof(EngineObject).IsAssignableFrom(type) && !typeof(DataAsset).IsAssignableFrom(type))
            throw node.Unexpected("\"@Name\" or a template's path");
        // An asset with a path is shared through the cache, and filling it here would change it
        // for all its users. Passing null makes a new one instead.
        return ReadObject(node, type, current is DataAsset { AssetPath: not null } ? null : current);
    }

    private object? ReadForm(ContentNode node, IContentForm form, object? current)
    {
        object? value = node.Blame(() => form.Read(node, this, current));
        if (value != null)
            NoteFilled(value, node);
        return value;
    }

    private object ReadWrapper(ContentNode node, TypeDescription description, AuthoredField inner, object? current)
    {
        // A struct wrapper starts from its defaults, while an existing class wrapper is kept and
        // only its inner field is set.
        object wrapper = description.Type.IsValueType || current == null ? description.Create() : current;
        Set(wrapper, inner, node);
        NoteFilled(wrapper, node);
        return wrapper;
    }

    private static object ReadEnum(ContentNode node, Type type)
    {
        if (node.Kind == NodeKind.Number)
        {
            object value = Enum.ToObject(type, node.AsInteger());
            // A number must match a defined value, except for flags, where a combination such as 1
            // + 2 need not have a name.
            return Enum.IsDefined(type, value) || type.IsDefined(typeof(FlagsAttribute))
                ? value
                : throw node.Unexpected($"a name of {type.Name}");
        }
        string[] known = Enum.GetNames(type);
        // A plain enum takes one name. Flags take a list or one text with commas, so "A, B"
        // becomes A and B.
        string[] names =
            !type.IsDefined(typeof(FlagsAttribute)) ? [node.AsText()]
            : node.Kind == NodeKind.List ? [.. node.AsList().Select(item => item.AsText())]
            : node.AsText().Split(',', StringSplitOptions.TrimEntries);
        if (names.FirstOrDefault(name => !known.Contains(name)) is { } wrong)
            throw node.Error($"'{wrong}' is no {type.Name}.{Suggestion.For(wrong, known)}");
        // An empty list means no flags and is parsed as "0". An empty text does not get here,
        // since it splits into one empty name that is not known.
        return Enum.Parse(type, names.Length == 0 ? "0" : string.Join(',', names));
    }

    private object ReadList(ContentNode node, Type type, Type itemType)
    {
        // One item may stand for a list of one.
        IReadOnlyList<ContentNode> nodes = node.Kind == NodeKind.List ? node.AsList() : [node];
        Array items = Array.CreateInstance(itemType, nodes.Count);
        for (int i = 0; i < nodes.Count; i++)
            items.SetValue(Read(nodes[i], itemType, null), i);
        // An array serves for an array or an interface field. Other list types need a constructor
        // that takes the items.
        return type.IsArray || type.IsInterface ? items : Activator.CreateInstance(type, [items])!;
    }

    private object ReadMap(ContentNode node, Type type, Type keyType, Type itemType, object? current)
    {
        // An existing map is changed in place, so entries that this node does not name keep their
        // values.
        IDictionary map = (IDictionary)(current ?? Activator.CreateInstance(type)!);
        string[] before = [.. map.Keys.OfType<string>()];
        foreach (ContentNode member in node.AsMembers())
        {
            if (before.Length > 0 && !map.Contains(member.Key))
                TellNearKey(member, before, node);
            // JSON keys are text, so for a primitive key type the key is relabelled as a number:
            // "3" can then be read as the integer 3. The copy keeps the member's place for errors.
            ContentNode keyNode = member with
            {
                Kind = keyType.IsPrimitive ? NodeKind.Number : NodeKind.Text,
                Literal = member.Key,
            };
            object key = Read(keyNode, keyType, null)!;
            // The untyped indexer gives null for a missing key, so a new entry starts from
            // defaults and an existing one is read over its old value.
            map[key] = Read(member, itemType, map[key]);
        }
        return map;
    }

    /// <summary>
    /// A key new over those that a template or an earlier line wrote, a slip of the pen away from one of them that this
    /// line leaves alone, is most likely that one misspelt: it would be a new entry, and the one meant would keep its old value.
    /// </summary>
    private static void TellNearKey(ContentNode member, string[] before, ContentNode written)
    {
        string[] own = [.. written.AsMembers().Select(other => other.Key)];
        if (before.FirstOrDefault(key => !own.Contains(key) && Suggestion.IsSlip(member.Key, key)) is { } meant)
            Log.Warning(
                $"{member.Place}: '{member.Key}' is new here, and '{meant}' is written before it, so '{meant}' keeps its value. Did you mean '{meant}'?"
            );
    }

    private object ReadObject(ContentNode node, Type expected, object? current)
    {
        if (node.Kind == NodeKind.Object)
        {
            // A written type makes a new object, even over an existing one. Without it the current
            // object is kept, along with the fields that the node leaves out.
            object target = node.Find(TYPE) is { } name
                ? Create(name, name.AsText(), expected)
                : current ?? CreateDefault(node, expected);
            Fill(target, node);
            return target;
        }

        // Text such as "$Wait:0.5" creates a Wait and reads 0.5 as its short form. For a sealed
        // type there is no other kind to name, so the '$' is left as part of the value.
        if (!expected.IsSealed && node.Kind == NodeKind.Text && node.Literal.StartsWith('$'))
        {
            string[] parts = node.Literal[1..].Split(':', 2);
            object target = Create(node, parts[0], expected);
            if (parts.Length == 2)
                return FillShortForm(target, node.Argument(parts[1]));
            NoteFilled(target, node);
            return target;
        }

        // A bare value changes the current object only if that is exactly of the expected type; an
        // object of a derived type is replaced.
        bool keepsCurrent = current != null && current.GetType() == expected;
        return FillShortForm(keepsCurrent ? current! : CreateDefault(node, expected), node);
    }

    private object FillShortForm(object target, ContentNode node)
    {
        // Described by the target's own type, which may be derived from the field's type. A custom
        // short form goes before a marked field.
        TypeDescription description = TypeDescription.Of(target.GetType());
        if (target is IReadsShortForm custom)
            custom.ReadShortForm(node, this);
        else if (description.ShortForm is { } field)
            Set(target, field, node);
        else
            throw node.Unexpected($"an object with the fields of {description.Name}");

        NoteFilled(target, node);
        return target;
    }

    private static object Create(ContentNode node, string name, Type expected) =>
        node.Blame(() => TypeDescription.Of(TypeRegistry.Resolve(name, expected)).Create());

    private static object CreateDefault(ContentNode node, Type expected)
    {
        // An abstract type cannot be created, so its registered default kind is used, and without
        // one the content has to name a type.
        Type kind =
            (expected.IsAbstract ? TypeRegistry.DefaultKindOf(expected) : expected)
            ?? throw node.Error($"Say which {TypeDescription.Of(expected).Name} this is, with \"$type\".");
        return node.Blame(TypeDescription.Of(kind).Create);
    }
}
