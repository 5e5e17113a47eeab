/*
 * The None choice among axis paths, with no authored setting behind it.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("None")]
[Category("None")]
[Keywords("Nothing", "Default")]
[Image(typeof(IconNothing), ThemeColor.Yellow)]
public sealed class ControlPathAxisConstantNone : ControlPathAxis
{
    public override string ControlPath => "";
}
