/*
 * Names the horizontal part of the mouse's movement by a fixed path, with nothing to author.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("MouseDeltaX")]
[Title("Mouse Delta X")]
[Category("Mouse/Delta X")]
[Keywords("Mice", "Position", "Horizontal")]
[Image(typeof(IconMouse), ThemeColor.Yellow, typeof(XOverlay))]
public sealed class ControlPathAxisMouseDeltaX : ControlPathAxis
{
    public override string ControlPath => "<Mouse>/delta/x";
}
