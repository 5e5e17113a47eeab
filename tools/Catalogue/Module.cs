/*
 * Sorts the public, concrete types of an assembly under the catalogue's headings. HeadingOf gives
 * a type the first group it derives from, or null to leave it out, and KindsUnder wraps the types
 * of one heading as entries for the pages.
 */
using System.Reflection;

namespace Zorvane.Catalogue;

/// <summary>What one assembly offers to designers.</summary>
internal sealed class Module(Assembly assembly)
{
    /// <summary>
    /// The first match wins. The last group must stay last, since every type here derives from
    /// object.
    /// </summary>
    private static readonly (string Heading, Type Base)[] s_Groups =
    [
        ("Instructions", typeof(Instruction)),
        ("Conditions", typeof(Condition)),
        ("Events", typeof(EventUnit)),
        ("Value sources", typeof(ValueSource<>)),
        ("Value targets", typeof(ValueTarget<>)),
        ("Components", typeof(Component)),
        ("Assets", typeof(DataAsset)),
        ("Other kinds", typeof(object)),
    ];

    private readonly Type[] m_Types =
    [
        .. assembly
            .GetExportedTypes()
            .Where(type => !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    public static IEnumerable<string> Headings => s_Groups.Select(group => group.Heading);

    /// <summary>
    /// The last part of the assembly's name: "Zorvane.Runtime" gives "Runtime" and the file
    /// "runtime.md".
    /// </summary>
    public string Name { get; } = assembly.GetName().Name!.Split('.')[^1];

    public string FileName => $"{Name.ToLowerInvariant()}.md";

    public bool HasKinds => Headings.Any(heading => KindsUnder(heading).Any());

    public IEnumerable<Type> Icons => m_Types.Where(type => type.IsSubclassOf(typeof(Icon)));

    /// <summary>
    /// The sort is stable, so entries of the same category keep the order by name from m_Types.
    /// </summary>
    public IEnumerable<CatalogueEntry> KindsUnder(string heading) =>
        m_Types
            .Where(type => HeadingOf(type) == heading)
            .Select(type => new CatalogueEntry(type))
            .OrderBy(entry => entry.Category, StringComparer.Ordinal);

    private static string? HeadingOf(Type type)
    {
        (string heading, Type found) = s_Groups.FirstOrDefault(group => Derives(type, group.Base));
        // A type that fits just the last group is listed if one of these attributes marks it as
        // content.
        bool isForDesigners =
            found != typeof(object)
            || type.IsDefined(typeof(TitleAttribute))
            || type.IsDefined(typeof(CategoryAttribute))
            || type.IsDefined(typeof(ContentNameAttribute));
        return isForDesigners && TypeDescription.Of(type).CanCreate ? heading : null;
    }

    /// <summary>
    /// Generic types are compared by definition, so a class based on ValueSource&lt;float&gt;
    /// matches ValueSource&lt;&gt;. The recursion climbs the base types and ends at null, above
    /// object.
    /// </summary>
    public static bool Derives(Type? type, Type from) =>
        type != null
        && ((type.IsGenericType ? type.GetGenericTypeDefinition() : type) == from || Derives(type.BaseType, from));
}
