namespace Zorvane.Desktop;

/// <summary>One rendering of a character. All lengths are in pixels.</summary>
/// <param name="Shift">The fraction of a pixel that the pen stands to the right, which keeps letter spacing even.</param>
internal readonly record struct GlyphKey(char Character, bool IsBold, float Size, float Shift, float Outline);
