using System.Runtime.InteropServices;

namespace Zorvane.Engine;

/// <summary>
/// Text with markup: <c>&lt;b&gt;</c> is bold, <c>&lt;#f2c14e&gt;</c> a colour, <c>&lt;key&gt;</c> bold in the accent
/// colour, and <c>&lt;/&gt;</c> ends them all. It can be set from a character buffer without making a string.
/// </summary>
public sealed class RichText : UiText
{
    private readonly List<char> m_Buffer = [];
    private bool m_ShowsBuffer;

    // Made when the text is first asked for, so that asking again gives the same string.
    private string? m_BufferText;

    [Authored]
    private Color m_AccentColor = UiWidget.Accent;

    public override string Text
    {
        get => m_ShowsBuffer ? m_BufferText ??= Characters.ToString() : base.Text;
        set
        {
            if (m_ShowsBuffer)
                DiscardLayout();
            m_ShowsBuffer = false;
            base.Text = value;
        }
    }

    private ReadOnlySpan<char> Characters => m_ShowsBuffer ? CollectionsMarshal.AsSpan(m_Buffer) : base.Text;

    public void SetCharacters(ReadOnlySpan<char> characters)
    {
        if (characters.SequenceEqual(Characters))
            return;
        m_Buffer.Clear();
        m_Buffer.AddRange(characters);
        (m_ShowsBuffer, m_BufferText) = (true, null);
        DiscardLayout();
    }

    private protected override void WriteGlyphs(List<PlacedGlyph> glyphs)
    {
        var style = new PlacedGlyph(' ', Bold, null);
        for (var rest = Characters; !rest.IsEmpty; rest = rest[1..])
        {
            int tagEnd = rest[0] == '<' ? rest.IndexOf('>') : -1;
            if (tagEnd > 0 && Restyle(style, rest[1..tagEnd]) is { } restyled)
            {
                style = restyled;
                rest = rest[tagEnd..];
            }
            else
                glyphs.Add(style with { Character = rest[0] });
        }
    }

    /// <summary>Gives none for anything that is not a tag, which is then shown as it stands.</summary>
    private PlacedGlyph? Restyle(PlacedGlyph style, ReadOnlySpan<char> tag) =>
        tag switch
        {
            "b" => style with { IsBold = true },
            "key" => style with { IsBold = true, Color = m_AccentColor },
            "/" => style with { IsBold = Bold, Color = null },
            _ when Color.TryParse(tag, out Color color) => style with { Color = color },
            _ => null,
        };
}
