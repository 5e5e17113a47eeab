namespace Zorvane.Engine;

/// <summary>The measures of the host's typeface. A host without one gets evenly spaced letters.</summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves, in font sizes, from a character to the one that follows it.</summary>
    float Advance(char character, char next, bool isBold);
}
