/*
 * Names the mouse's scroll by a constant path; the inherited PreprocessInput leaves the input as
 * it is.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("MouseScroll")]
[Title("Mouse Scroll")]
[Category("Mouse/Scroll")]
[Keywords("Mice", "Zoom", "Wheel")]
[Image(typeof(IconMouseWheel), ThemeColor.Yellow)]
public sealed class ControlPathVector2MouseScroll : ControlPathVector2
{
    public override string ControlPath => "<Mouse>/scroll";
}
