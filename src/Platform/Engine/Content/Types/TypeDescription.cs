using System.Collections;
using System.Reflection;

namespace Zorvane.Engine;

/// <summary>How a type is written. Loading, saving and deep copying all go by this one description.</summary>
public sealed class TypeDescription
{
    private const BindingFlags DECLARED =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, TypeDescription> s_Descriptions = [];

    private Action<object, object>? m_CopyPlainValues;
    private IReadOnlyList<AuthoredField>? m_FieldsCopiedOneByOne;

    private TypeDescription(Type type)
    {
        Type = type;
        Name = type.Name.Split('`')[0];
        Fields = [.. FieldsOf(type)];
        KeptByCopies =
        [
            .. (type.BaseType == null ? [] : Of(type.BaseType).KeptByCopies),
            .. type.GetFields(DECLARED).Where(field => field.IsDefined(typeof(KeptByCopiesAttribute))),
        ];
        ShortForm = Fields.LastOrDefault(field => field.Member.IsDefined(typeof(ShortFormAttribute)));
        CanCreate = type.IsValueType || (!type.IsAbstract && type.GetConstructor(DECLARED, Type.EmptyTypes) != null);
        if (type.IsDefined(typeof(UnwrappedAttribute)))
            Unwrapped = Fields.Single();
        Form = type.GetCustomAttribute<WrittenAsAttribute>() is { } writtenAs
            ? CreateForm(writtenAs.Form, type)
            : BuiltInForms.For(type);

        if (type.IsArray)
        {
            ItemType = type.GetElementType();
        }
        else if (
            type.IsGenericType
            && type.Namespace == typeof(List<>).Namespace
            && typeof(IEnumerable).IsAssignableFrom(type)
        )
        {
            ItemType = type.GenericTypeArguments[^1];
            KeyType = typeof(IDictionary).IsAssignableFrom(type) ? type.GenericTypeArguments[0] : null;
        }
    }

    public Type Type { get; }

    public string Name { get; }

    /// <summary>The base classes' fields come first.</summary>
    public IReadOnlyList<AuthoredField> Fields { get; }

    public bool CanCreate { get; }

    /// <summary>The fields that content does not write but that a deep copy takes over as they are.</summary>
    internal IReadOnlyList<FieldInfo> KeptByCopies { get; }

    public AuthoredField? ShortForm { get; }

    internal AuthoredField? Unwrapped { get; }
    internal IContentForm? Form { get; }

    /// <summary>A value that a copy shares with its original: it has no authored parts to copy.</summary>
    internal bool IsImmutable => Fields.Count == 0 && (Type.IsValueType || Form != null || !CanCreate);

    /// <summary>Set for arrays, lists and maps.</summary>
    internal Type? ItemType { get; }

    /// <summary>Set for maps.</summary>
    internal Type? KeyType { get; }

    public static TypeDescription Of(Type type)
    {
        if (!s_Descriptions.TryGetValue(type, out TypeDescription? description))
            s_Descriptions[type] = description = new TypeDescription(type);
        return description;
    }

    /// <summary>
    /// The fields that a deep copy has to copy one by one: all of them, but for those that <see cref="CopyPlainValues"/>
    /// copies together.
    /// </summary>
    internal IReadOnlyList<AuthoredField> FieldsCopiedOneByOne => m_FieldsCopiedOneByOne ?? PlanCopy();

    /// <summary>Copies the fields of plain values, such as numbers, flags and vectors, which a copy shares with its original.</summary>
    internal void CopyPlainValues(object original, object copy)
    {
        if (m_FieldsCopiedOneByOne == null)
            PlanCopy();
        m_CopyPlainValues?.Invoke(original, copy);
    }

    /// <summary>A new instance with every field at its default.</summary>
    public object Create() =>
        CanCreate
            ? Activator.CreateInstance(Type, nonPublic: true)!
            : throw new ContentException($"A {Name} cannot be made from content.");

    public AuthoredField? Find(string key) =>
        Fields.LastOrDefault(field => field.Key == key)
        ?? Fields.FirstOrDefault(field => field.OtherKeys.Contains(key));

    private IReadOnlyList<AuthoredField> PlanCopy()
    {
        AuthoredField[] plain = [.. Fields.Where(field => field.IsPlainValue)];
        m_CopyPlainValues = PlainValueCopy.For(this, plain);
        return m_FieldsCopiedOneByOne = m_CopyPlainValues == null ? Fields : [.. Fields.Except(plain)];
    }

    private static IContentForm CreateForm(Type form, Type written) =>
        (IContentForm)
            Activator.CreateInstance(
                form.IsGenericTypeDefinition ? form.MakeGenericType(written.GenericTypeArguments) : form,
                nonPublic: true
            )!;

    private static IEnumerable<AuthoredField> FieldsOf(Type type)
    {
        foreach (AuthoredField inherited in type.BaseType == null ? [] : Of(type.BaseType).Fields)
            yield return inherited;
        foreach (FieldInfo field in type.GetFields(DECLARED).OrderBy(field => field.MetadataToken))
        {
            // The compiler names a property's backing field "<Property>k__BackingField".
            MemberInfo? member =
                field.Name[0] == '<' ? type.GetProperty(field.Name[1..field.Name.IndexOf('>')], DECLARED) : field;
            if (
                member != null
                && (member.IsDefined(typeof(AuthoredAttribute)) || field.IsDefined(typeof(AuthoredAttribute)))
            )
                yield return new AuthoredField(member, field);
        }
    }
}
