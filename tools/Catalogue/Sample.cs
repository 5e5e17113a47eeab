using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvane.Catalogue;

/// <summary>A kind as it is when a designer has just placed it.</summary>
internal sealed class Sample
{
    private static readonly JsonSerializerOptions s_Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly Type m_Kind;
    private readonly object m_Instance;

    /// <summary>Tells a fixed default from one that is drawn anew for each instance, such as an id.</summary>
    private readonly object m_Twin;

    public Sample(Type kind)
    {
        m_Kind = kind;
        TypeDescription description = TypeDescription.Of(
            kind.IsGenericTypeDefinition
                ? kind.MakeGenericType([.. kind.GetGenericArguments().Select(StandInFor)])
                : kind
        );
        (m_Instance, m_Twin) = (description.Create(), description.Create());
    }

    /// <summary>The line that stands for a unit in its list.</summary>
    public string ListText => (m_Instance as PolymorphicItem)?.Title ?? "";

    /// <summary>A group of settings is opened up into rows such as "effects.soundHit".</summary>
    public IEnumerable<string[]> FieldRows => Rows("", m_Kind, m_Instance, m_Twin);

    private static IEnumerable<string[]> Rows(string prefix, Type declared, object owner, object twin)
    {
        TypeDescription description = TypeDescription.Of(declared);
        foreach (
            AuthoredField declaration in description.Fields.Where(field =>
                field.Member.DeclaringType != typeof(PolymorphicItem)
            )
        )
        {
            AuthoredField field = TypeDescription.Of(owner.GetType()).Find(declaration.Key)!;
            (object? value, object? other) = (field.Get(owner), field.Get(twin));
            string key = prefix + field.Key;
            if (IsGroup(value, field.Type))
            {
                foreach (string[] row in Rows($"{key}.", field.Type, value!, other!))
                    yield return row;
                continue;
            }

            string text = Show(value, field.Type);
            yield return
            [
                prefix.Length == 0 && declaration == description.ShortForm ? $"**{key}**" : key,
                Markdown.Plain(KindNames.Of(declaration.Type)),
                text == Show(other, field.Type) ? text : "new for each",
            ];
        }
    }

    private static bool IsGroup(object? value, Type type) =>
        value?.GetType() == type
        && ContentWriter.ToNode(value, type) is JsonObject { Count: > 0 } json
        && json.Select(entry => entry.Key).SequenceEqual(TypeDescription.Of(type).Fields.Select(field => field.Key));

    /// <summary>A kind that serves values of any type is shown with numbers, or with objects if it takes no numbers.</summary>
    private static Type StandInFor(Type parameter) =>
        parameter.GenericParameterAttributes.HasFlag(GenericParameterAttributes.ReferenceTypeConstraint)
        || parameter.BaseType!.IsAssignableTo(typeof(EngineObject))
            ? typeof(SceneObject)
            : typeof(double);

    private static string Show(object? value, Type type)
    {
        if (Module.Derives(type, typeof(Property<>)) || Module.Derives(type, typeof(OutputProperty<>)))
            return Markdown.Plain($"{value}");
        return ContentWriter.ToNode(value, type) switch
        {
            null => "",
            JsonObject kind when kind["$type"] is { } name => Markdown.Code($"${name}"),
            JsonArray { Count: > 0 } list when list.All(item => item is JsonObject kind && kind.ContainsKey("$type")) =>
                string.Join(", ", list.Select(item => Markdown.Code($"${item!["$type"]}"))),
            var plain => Markdown.Code(plain.ToJsonString(s_Readable)),
        };
    }
}
