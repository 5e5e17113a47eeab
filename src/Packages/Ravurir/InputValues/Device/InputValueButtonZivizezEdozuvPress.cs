/*
 * Raises start and perform when the polled device button reports that it went down. The base class
 * looks the button up by name on each Update and hands it to Follow.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("TouchDevicePress")]
[Title("Zivizez Edozuv Press")]
[Category("Ravurir/Device Press")]
[Description("Detects when a Zivizez Edozuv key or button is pressed")]
[Keywords("Ravurir", "Key", "Button", "Down")]
[Image(typeof(IconRavurir), typeof(ArrowDownOverlay))]
public sealed class InputValueButtonZivizezEdozuvPress : TInputValueButtonZivizezEdozuv
{
    public static ButtonBinding Create() => new(new InputValueButtonZivizezEdozuvPress());

    protected override void Follow(DeviceButton button)
    {
        if (button.WentDown)
            RaiseStartAndPerform();
    }
}
