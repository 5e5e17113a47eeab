/*
 * Stands for no control: the path is empty, so the inherited ToString returns its none text.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("None")]
[Category("None")]
[Keywords("Nothing", "Default")]
[Image(typeof(IconNothing), ThemeColor.Yellow)]
public sealed class ControlPathVector2ConstantNone : ControlPathVector2
{
    public override string ControlPath => "";
}
