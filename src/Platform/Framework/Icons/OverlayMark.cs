namespace Zorvane.Runtime.Common;

/// <summary>A bold mark for the corner of another icon, drawn on the full canvas and shrunk to fit.</summary>
public abstract class OverlayMark(string shape) : Icon(COLOR, null, shape)
{
    internal const ThemeColor COLOR = ThemeColor.NormalText;
}
