namespace Zorvane.Desktop;

/// <summary>The forms of the surface shader. Each name, in capitals, is defined while it compiles.</summary>
internal enum SurfaceKind
{
    Plain,
    Patterned,
    Blended,
}
