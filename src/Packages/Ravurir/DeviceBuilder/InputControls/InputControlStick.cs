/*
 * Describes a stick of 64 bits for the device layout; the base class aligns it and moves on eight
 * bytes.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("Stick")]
[Category("Stick")]
[Image(typeof(IconStick), ThemeColor.LightText)]
public sealed class InputControlStick(string name, string displayName) : TInputControl(name, displayName)
{
    public InputControlStick()
        : this("stick", "Stick") { }

    public override string Layout => ControlLayouts.STICK;
    public override int ControlSizeInBits => 64;
}
