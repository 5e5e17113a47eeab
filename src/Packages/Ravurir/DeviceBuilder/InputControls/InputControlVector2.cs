/*
 * Describes a two-axis position of 64 bits for the device layout; the base class aligns it and
 * moves on eight bytes.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("Vector2")]
[Category("Vector 2")]
[Image(typeof(IconPosition), ThemeColor.LightText)]
public sealed class InputControlVector2(string name, string displayName) : TInputControl(name, displayName)
{
    public InputControlVector2()
        : this("position", "Position") { }

    public override string Layout => ControlLayouts.VECTOR2;
    public override int ControlSizeInBits => 64;
}
