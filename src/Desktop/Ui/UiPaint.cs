namespace Zorvane.Desktop;

/// <summary>The three fragment shaders. Software GL runs both sides of a branch, so each kind has its own.</summary>
internal enum UiPaint
{
    Panel,
    Sprite,
    Glyph,
}
