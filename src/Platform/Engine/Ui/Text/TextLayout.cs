using System.Runtime.InteropServices;

namespace Zorvane.Engine;

/// <summary>Breaks a run of characters into lines and gives each its place.</summary>
internal sealed class TextLayout
{
    private const float CAPITAL_HEIGHT = 0.73f;
    private const float PLAIN_ADVANCE = 0.55f;

    private readonly List<(int Start, int End, float Width)> m_Lines = [];

    public List<PlacedGlyph> Glyphs { get; } = [];

    /// <summary>The room that the lines take up.</summary>
    public Vector2 Size { get; private set; }

    public void Place(in TextLayoutSettings settings)
    {
        var glyphs = CollectionsMarshal.AsSpan(Glyphs);
        BreakLines(glyphs, settings);

        float lineHeight = settings.FontSize * settings.LineSpacing;
        float height = m_Lines.Count * lineHeight;
        var alignment = settings.Alignment.Point();
        var anchor = settings.Bounds.PointAt(alignment);

        // Centring the capitals rather than the whole letter box is what makes a label look centred on its button.
        float baseline =
            anchor.Y + height * (1f - alignment.Y) - (lineHeight + settings.FontSize * CAPITAL_HEIGHT) / 2f;
        float widest = 0f;
        foreach (var (start, end, width) in m_Lines)
        {
            foreach (ref var glyph in glyphs[start..end])
                glyph.Position += new Vector2(anchor.X - width * alignment.X, baseline);
            baseline -= lineHeight;
            widest = Math.Max(widest, width);
        }
        Size = new Vector2(widest, height);
    }

    private void BreakLines(Span<PlacedGlyph> glyphs, in TextLayoutSettings settings)
    {
        m_Lines.Clear();
        var metrics = Host.Current.Find<IFontMetrics>();
        float limit = settings.Wrap ? settings.Bounds.Size.X + 0.01f : float.PositiveInfinity;
        float indent = 0f;
        for (int start = 0; start < glyphs.Length; )
        {
            var (pen, width, end) = (indent, 0f, start);
            var lastBreak = (End: start, Width: 0f);
            // Where a word too long for the line breaks: after its last slash, else after a mark that is not inside a
            // number, so that a path's file name with its line and column, or a number, is never cut in two.
            var (lastSlash, lastMark) = (lastBreak, lastBreak);
            for (; end < glyphs.Length; end++)
            {
                var (character, isBold, _, _) = glyphs[end];
                glyphs[end].Position = new Vector2(pen, 0f);
                if (character == '\n')
                {
                    (indent, end) = (0f, end + 1);
                    break;
                }

                // What follows a tab wraps under itself, so a list of keys and meanings keeps its columns.
                char next = end + 1 < glyphs.Length ? glyphs[end + 1].Character : ' ';
                if (character == '\t' && settings.TabWidth > 0f)
                    indent = pen = (MathF.Floor(pen / settings.TabWidth) + 1f) * settings.TabWidth;
                else
                    pen += settings.FontSize * (metrics?.Advance(character, next, isBold) ?? PLAIN_ADVANCE);

                if (character is ' ' or '\t')
                    lastBreak = (end + 1, width);
                else if (pen <= limit || end == start)
                {
                    width = pen;
                    if (character == '/')
                        lastSlash = (end + 1, width);
                    else if (IsMarkBetweenWords(glyphs, end))
                        lastMark = (end + 1, width);
                }
                else
                {
                    if (lastBreak.End > start)
                        (end, width) = lastBreak;
                    else if (lastSlash.End > start)
                        (end, width) = lastSlash;
                    else if (lastMark.End > start)
                        (end, width) = lastMark;
                    break;
                }
            }
            m_Lines.Add((start, end, width));
            start = end;
        }
    }

    private static bool IsMarkBetweenWords(Span<PlacedGlyph> glyphs, int at) =>
        !char.IsLetterOrDigit(glyphs[at].Character)
        && !(
            at > 0
            && char.IsDigit(glyphs[at - 1].Character)
            && at + 1 < glyphs.Length
            && char.IsDigit(glyphs[at + 1].Character)
        );
}
