namespace Zorvane.Engine;

/// <summary>A character of a laid-out text.</summary>
/// <param name="Position">The pen on the baseline, in the rectangle's local units.</param>
/// <param name="Color">Replaces the text's colour, where markup says so.</param>
public record struct PlacedGlyph(char Character, bool IsBold, Color? Color, Vector2 Position = default);
