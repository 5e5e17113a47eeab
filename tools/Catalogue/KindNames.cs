/*
 * Puts a field's type into words by the first pattern that fits, calling itself for the types
 * inside: List<int?> becomes "list of whole number". The order matters. Enums come before the type
 * codes, which would report their underlying integer, and lists and nullables come before the
 * general generic case, which would print their type names.
 */
namespace Zorvane.Catalogue;

internal static class KindNames
{
    /// <summary>A field's type in the words of the content guide; a choice lists what may be chosen.</summary>
    public static string Of(Type type) =>
        type switch
        {
            { IsGenericParameter: true } => "any kind",
            { IsEnum: true } when Enum.GetNames(type) is { Length: <= 10 } choices => string.Join(", ", choices),
            { IsEnum: true } => type.Name,
            { IsArray: true } => $"list of {Of(type.GetElementType()!)}",
            { GenericTypeArguments: [Type item] } when type.GetGenericTypeDefinition() == typeof(List<>) =>
                $"list of {Of(item)}",
            { GenericTypeArguments: [Type value] } when Nullable.GetUnderlyingType(type) != null => Of(value),
            { IsGenericType: true } =>
                $"{type.Name.Split('`')[0]} of {string.Join(" and ", type.GetGenericArguments().Select(Of))}",
            _ => Type.GetTypeCode(type) switch
            {
                TypeCode.Boolean => "flag",
                TypeCode.String => "text",
                TypeCode.Single or TypeCode.Double => "number",
                TypeCode.Object => type.Name,
                _ => "whole number",
            },
        };
}
