using System.Reflection;

namespace Zorvane.Engine;

/// <summary>One field that content sets. An auto-property is reached through its backing field, so no setter runs.</summary>
public sealed class AuthoredField
{
    private readonly FieldInfo m_Field;
    private bool? m_AllowsNull;

    internal AuthoredField(MemberInfo member, FieldInfo field)
    {
        m_Field = field;
        Member = member;
        Key = KeyOf(member.Name);
        OtherKeys =
        [
            .. member.GetCustomAttributes<ContentNameAttribute>().Select(name => name.Name),
            .. member.GetCustomAttributes<FormerNameAttribute>().Select(former => KeyOf(former.Name)),
        ];
    }

    public string Key { get; }

    public Type Type => m_Field.FieldType;

    /// <summary>The field itself, for code that copies it without going through an object.</summary>
    internal FieldInfo Field => m_Field;

    /// <summary>A value type with no authored parts of its own, which a copy therefore shares with its original.</summary>
    internal bool IsPlainValue =>
        (Nullable.GetUnderlyingType(Type) ?? Type) is { IsValueType: true } type
        && TypeDescription.Of(type) is { IsImmutable: true, ItemType: null };

    /// <summary>The field or property as declared, with its attributes.</summary>
    public MemberInfo Member { get; }

    /// <summary>The short and the former keys, under which the field also loads.</summary>
    internal string[] OtherKeys { get; }

    /// <summary>Content may write null only where the declaration says that the code expects it.</summary>
    internal bool AllowsNull =>
        m_AllowsNull ??= new NullabilityInfoContext().Create(m_Field).ReadState != NullabilityState.NotNull;

    public object? Get(object owner) => m_Field.GetValue(owner);

    public void Set(object owner, object? value) => m_Field.SetValue(owner, value);

    private static string KeyOf(string name) =>
        System.Text.Json.JsonNamingPolicy.CamelCase.ConvertName(
            name.StartsWith("m_", StringComparison.Ordinal) ? name[2..] : name
        );
}
