/*
 * Describes an axis of 32 bits for the device layout; the base class starts it on a whole byte.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("Axis")]
[Category("Axis")]
[Image(typeof(IconAxis), ThemeColor.LightText)]
public sealed class InputControlAxis(string name, string displayName) : TInputControl(name, displayName)
{
    public InputControlAxis()
        : this("axis", "Axis") { }

    public override string Layout => ControlLayouts.AXIS;
    public override int ControlSizeInBits => 32;
}
