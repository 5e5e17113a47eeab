/*
 * Names the mouse's movement by a constant path; the inherited PreprocessInput leaves the input as
 * it is.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("MouseDelta")]
[Title("Mouse Delta")]
[Category("Mouse/Delta")]
[Keywords("Mice", "Position", "Changed")]
[Image(typeof(IconMouse), ThemeColor.Yellow)]
public sealed class ControlPathVector2MouseDelta : ControlPathVector2
{
    public override string ControlPath => "<Mouse>/delta";
}
