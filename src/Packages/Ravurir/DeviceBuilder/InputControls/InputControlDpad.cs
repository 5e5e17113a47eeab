/*
 * Describes a d-pad of four bits and places its directions itself, one bit each, in place of the
 * base class's single step.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("Dpad")]
[Category("Dpad")]
[Image(typeof(IconDirectionPad), ThemeColor.LightText)]
public sealed class InputControlDpad(string name, string displayName) : TInputControl(name, displayName)
{
    public InputControlDpad()
        : this("dpad", "D-Pad") { }

    public override string Layout => ControlLayouts.DPAD;
    public override int ControlSizeInBits => 4;

    public override void AddControlToBuilder(DeviceLayoutBuilder builder, ref int byteOffset, ref int bitOffset)
    {
        builder.Add(Name, Layout, byteOffset, bitOffset, DisplayName, ControlSizeInBits);
        foreach (string direction in (ReadOnlySpan<string>)["up", "down", "left", "right"])
        {
            // Starting at bit 0, the directions land on bits 0 to 3, and the four steps together
            // pass the whole d-pad.
            builder.PlaceChild($"{Name}/{direction}", byteOffset, bitOffset);
            Advance(1, ref byteOffset, ref bitOffset);
        }
    }
}
