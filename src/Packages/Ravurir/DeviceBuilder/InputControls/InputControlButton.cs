/*
 * Describes a button of one bit, which the base class puts at the next free bit without aligning
 * it.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("Button")]
[Category("Button")]
[Image(typeof(IconPushButton), ThemeColor.LightText)]
public sealed class InputControlButton(string name, string displayName) : TInputControl(name, displayName)
{
    public InputControlButton()
        : this("button", "Button") { }

    public override string Layout => ControlLayouts.BUTTON;
    public override int ControlSizeInBits => 1;
}
