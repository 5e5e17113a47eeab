/*
 * Describes a delta of 64 bits for the device layout; the base class aligns it and moves on eight
 * bytes.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("Delta")]
[Category("Delta")]
[Image(typeof(IconDelta), ThemeColor.LightText)]
public sealed class InputControlDelta(string name, string displayName) : TInputControl(name, displayName)
{
    public InputControlDelta()
        : this("delta", "Delta") { }

    public override string Layout => ControlLayouts.DELTA;
    public override int ControlSizeInBits => 64;
}
