/*
 * Writes the Markdown page of one module: its headings, and under each the entries with their
 * facts, fields, parameters and examples. Of joins the paragraphs with blank lines and drops the
 * empty ones, so Paragraphs may yield an empty text for something that an entry lacks.
 */
using System.Reflection;
using static Zorvane.Catalogue.Markdown;

namespace Zorvane.Catalogue;

internal static class ModulePage
{
    public static string Of(Module module)
    {
        IEnumerable<string> sections = Module
            .Headings.Where(heading => module.KindsUnder(heading).Any())
            .SelectMany(heading => module.KindsUnder(heading).SelectMany(Paragraphs).Prepend($"## {heading}"));
        return $"# {module.Name}\n\n{string.Join("\n\n", sections.Where(paragraph => paragraph.Length > 0))}\n";
    }

    private static IEnumerable<string> Paragraphs(CatalogueEntry entry)
    {
        // One sample of the kind supplies both the "reads as" text and the rows of the field
        // table.
        var sample = new Sample(entry.Kind);
        yield return $"### {Plain(entry.Title)}";
        yield return Plain(entry.Description);
        yield return string.Join(
            '\n',
            Facts(entry, sample).Where(fact => fact.Text.Length > 0).Select(fact => $"- {fact.Label}: {fact.Text}")
        );
        // This needs its own check: with the table head in front the paragraph would not be empty,
        // and a table without rows would be printed.
        if (sample.FieldRows.Any())
            yield return string.Join('\n', sample.FieldRows.Select(Row).Prepend(Head(["field", "kind", "default"])));
        yield return string.Join('\n', entry.Parameters.Select(help => $"- *{Plain(help.Name)}*: {Plain(help.Help)}"));
        foreach (string example in entry.Examples)
            yield return $"> {Plain(example)}";
    }

    /// <summary>
    /// A fact that does not apply is given as an empty text, which the caller filters out, so the
    /// labels keep a fixed order.
    /// </summary>
    private static (string Label, string Text)[] Facts(CatalogueEntry entry, Sample sample) =>
        [
            ("`$type`", string.Join(", ", TypeRegistry.NamesOf(entry.Kind).Select(Code))),
            ("category", Plain(entry.Category)),
            ("menu", Plain(MenuOf(entry.Kind))),
            ("reads as", Plain(sample.ListText)),
            ("keywords", Plain(string.Join(", ", entry.Keywords))),
            ("icon", entry.Icon is { } icon ? Describe(icon) : ""),
            ("version", $"{entry.Version}"),
            (
                "needs",
                string.Join(
                    ", ",
                    entry
                        .Kind.GetCustomAttributes<NeedsModuleAttribute>()
                        .Select(need => $"{need.Module} {need.Version}")
                )
            ),
        ];

    /// <summary>
    /// The component's menu path is preferred, then the asset's, and a kind with neither gets an
    /// empty text and so no menu line.
    /// </summary>
    private static string MenuOf(Type kind) =>
        kind.GetCustomAttribute<ComponentMenuAttribute>()?.Path
        ?? kind.GetCustomAttribute<AssetMenuAttribute>()?.Path
        ?? "";

    private static string Describe(IconAttribute icon)
    {
        // The colour is written through the content writer, so it reads as it would in a content
        // file.
        string picture =
            $"{IconSheet.LabelOf(icon.Kind)} in {Code($"{ContentWriter.ToNode(icon.Color, typeof(Color))}")}";
        return icon.Overlay == null ? picture : $"{picture} with {IconSheet.LabelOf(icon.Overlay)}";
    }
}
