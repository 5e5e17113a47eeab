/*
 * Names the mouse's position by a constant path; the inherited PreprocessInput leaves the input as
 * it is.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("MousePosition")]
[Title("Mouse Position")]
[Category("Mouse/Position")]
[Keywords("Mice", "Position")]
[Image(typeof(IconMouse), ThemeColor.Yellow)]
public sealed class ControlPathVector2MousePosition : ControlPathVector2
{
    public override string ControlPath => "<Mouse>/position";
}
