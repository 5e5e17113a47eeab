/*
 * Builds the catalogue's front page as Markdown, with a row for each module that links to its page
 * and, per heading, to the section there with the number of kinds in it.
 */
namespace Zorvane.Catalogue;

internal static class IndexPage
{
    public static string Of(Module[] modules, string iconSheet)
    {
        // A heading without kinds gives an empty cell instead of none, which keeps the counts
        // under their titles.
        IEnumerable<string> rows = modules.Select(module =>
            Markdown.Row([
                $"[{module.Name}]({module.FileName})",
                .. Module.Headings.Select(heading =>
                    module.KindsUnder(heading).Count() is > 0 and int count
                        ? $"[{count}]({module.FileName}#{Markdown.AnchorOf(heading)})"
                        : ""
                ),
            ])
        );
        // A raw string takes its line breaks from the source file, so they are made uniform at the
        // end to give the same page on every checkout.
        return $"""
            # Catalogue

            Every unit, component and asset that content can name, with its fields and their defaults. These pages are made from
            the code by `dotnet run --project tools/Catalogue`, and `./test` fails when they are stale.

            {Markdown.Head(["module", .. Module.Headings.Select(heading => heading.ToLowerInvariant())])}
            {string.Join('\n', rows)}

            Any name after `$type` in an entry will do. A field in bold is the main one, which `"$Kind:text"` sets. A property's default
            is shown by its editor text, any other as it is written; see [Writing content](../content.md). Every instruction and
            condition also has the flags `enabled` and `breakpoint`.

            ![The icons]({iconSheet})

            """.ReplaceLineEndings("\n");
    }
}
