using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Zorvane.Engine;

/// <summary>
/// Turns plain records into compact 7-bit JSON and back. A record is its fields, private ones too, under their own
/// names and in declaration order. Unknown members are ignored, so a save outlives a change of its record.
/// </summary>
public static partial class RecordJson
{
    private const BindingFlags OWN_FIELDS =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly JsonSerializerOptions OPTIONS = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DescribeByFields } },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object? record) =>
        OutsideAscii().Replace(JsonSerializer.Serialize(record, OPTIONS), match => $"\\u{(int)match.Value[0]:x4}");

    /// <summary>Gives none for an empty text.</summary>
    /// <exception cref="InvalidDataException">The text is not a record of that type.</exception>
    public static object? Read(string text, Type type)
    {
        try
        {
            return text.Length == 0 ? null : JsonSerializer.Deserialize(text, type, OPTIONS);
        }
        catch (JsonException mistake)
        {
            throw new InvalidDataException($"The stored text is no {type.Name}.", mistake);
        }
    }

    /// <inheritdoc cref="Read(string, Type)"/>
    public static T? Read<T>(string text)
        where T : class => (T?)Read(text, typeof(T));

    private static void DescribeByFields(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(record.Type) != null)
            return;

        bool hasPlainConstructor = record.Type.GetConstructor(OWN_FIELDS, Type.EmptyTypes) != null;
        record.CreateObject = hasPlainConstructor
            ? () => Activator.CreateInstance(record.Type, nonPublic: true)!
            : () => RuntimeHelpers.GetUninitializedObject(record.Type);
        record.Properties.Clear();
        foreach (FieldInfo field in FieldsOf(record.Type))
        {
            // The compiler calls the field behind an automatic property "<Name>k__BackingField".
            JsonPropertyInfo member = record.CreateJsonPropertyInfo(
                field.FieldType,
                field.Name.TrimStart('<').Split('>')[0]
            );
            (member.Get, member.Set) = (field.GetValue, field.SetValue);
            record.Properties.Add(member);
        }
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type == null
            ? []
            : FieldsOf(type.BaseType).Concat(type.GetFields(OWN_FIELDS).OrderBy(field => field.MetadataToken));

    [GeneratedRegex(@"[^\x00-\x7f]")]
    private static partial Regex OutsideAscii();
}
