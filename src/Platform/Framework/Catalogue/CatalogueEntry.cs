/*
 * Reads a kind's catalogue attributes by reflection on every access and stores none of the
 * results. Lookups climb to base classes unless told otherwise, so a kind inherits what it leaves
 * out. Absent attributes give an empty text, null, false or an empty sequence.
 */
using System.Reflection;

namespace Zorvane.Runtime.Common;

/// <summary>What the catalogue says about one kind, gathered from its attributes and those of its bases.</summary>
public sealed class CatalogueEntry(Type kind)
{
    public Type Kind => kind;

    /// <summary>
    /// An inherited title comes after the category, so that a subclass filed under "Combat/Strike"
    /// reads "Strike" and not its base's title.
    /// </summary>
    public string Title =>
        kind.GetCustomAttribute<TitleAttribute>(inherit: false)?.Text
        ?? kind.GetCustomAttribute<CategoryAttribute>()?.Path.Split('/')[^1]
        ?? kind.GetCustomAttribute<TitleAttribute>()?.Text
        ?? ReadableName.Of(kind.Name.Split('`')[0]);

    public string Category => kind.GetCustomAttribute<CategoryAttribute>()?.Path ?? "";

    public string Description => kind.GetCustomAttribute<DescriptionAttribute>()?.Text ?? "";

    public IconAttribute? Icon => kind.GetCustomAttribute<IconAttribute>();

    public Version? Version => kind.GetCustomAttribute<VersionAttribute>()?.Version;

    public bool HidesLabels => kind.GetCustomAttribute<HideLabelsAttribute>()?.IsHidden ?? false;

    /// <summary>
    /// DistinctBy keeps the first help found for each name.
    /// </summary>
    public IEnumerable<ParameterHelpAttribute> Parameters =>
        kind.GetCustomAttributes<ParameterHelpAttribute>().DistinctBy(parameter => parameter.Name);

    public IEnumerable<string> Keywords =>
        kind.GetCustomAttributes<KeywordsAttribute>().SelectMany(keywords => keywords.Words).Distinct();

    public IEnumerable<string> Examples => kind.GetCustomAttributes<ExampleAttribute>().Select(example => example.Text);

    public static CatalogueEntry Of(object unit) => new(unit.GetType());
}
