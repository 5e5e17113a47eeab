/*
 * Names the vertical scroll of the mouse wheel as an axis, by a fixed path.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("MouseScrollY")]
[Title("Mouse Scroll Y")]
[Category("Mouse/Scroll Y")]
[Keywords("Mice", "Zoom", "Wheel", "Vertical")]
[Image(typeof(IconMouse), ThemeColor.Yellow, typeof(YOverlay))]
public sealed class ControlPathAxisMouseScrollY : ControlPathAxis
{
    public override string ControlPath => "<Mouse>/scroll/y";
}
