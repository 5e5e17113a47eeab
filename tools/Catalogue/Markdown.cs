namespace Zorvane.Catalogue;

internal static class Markdown
{
    public static string Head(string[] titles) => $"{Row(titles)}\n|{string.Concat(titles.Select(_ => "---|"))}";

    public static string Row(string[] cells) =>
        $"| {string.Join(" | ", cells.Select(cell => cell.Replace("|", @"\|")))} |";

    public static string AnchorOf(string heading) => heading.ToLowerInvariant().Replace(' ', '-');

    /// <summary>A text on one line, with nothing in it that would be taken for a tag.</summary>
    public static string Plain(string text) => text.ReplaceLineEndings(" ").Replace("<", "&lt;").Trim();

    public static string Code(string text) => text.Length == 0 ? "" : $"`{text.ReplaceLineEndings(" ")}`";
}
