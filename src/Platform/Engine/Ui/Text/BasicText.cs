namespace Zorvane.Engine;

/// <summary>Shows its text exactly as it is written.</summary>
public sealed class BasicText : UiText
{
    private protected override void WriteGlyphs(List<PlacedGlyph> glyphs)
    {
        foreach (char character in Text)
            glyphs.Add(new PlacedGlyph(character, Bold, null));
    }
}
