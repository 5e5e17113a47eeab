/*
 * Names the vertical part of the mouse's movement by a fixed path, with nothing to author.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("MouseDeltaY")]
[Title("Mouse Delta Y")]
[Category("Mouse/Delta Y")]
[Keywords("Mice", "Position", "Vertical")]
[Image(typeof(IconMouse), ThemeColor.Yellow, typeof(YOverlay))]
public sealed class ControlPathAxisMouseDeltaY : ControlPathAxis
{
    public override string ControlPath => "<Mouse>/delta/y";
}
