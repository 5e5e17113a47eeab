/*
 * The None choice among button paths, with no authored setting behind it.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("None")]
[Category("None")]
[Keywords("Nothing", "Default")]
[Image(typeof(IconNothing), ThemeColor.Yellow)]
public sealed class ControlPathButtonConstantNone : ControlPathButton
{
    public override string ControlPath => "";
}
