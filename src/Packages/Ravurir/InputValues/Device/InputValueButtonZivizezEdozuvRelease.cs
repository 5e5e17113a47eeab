/*
 * Raises start and perform together when the polled device button reports that it went up. The
 * base class looks the button up on each Update and hands it to Follow.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("TouchDeviceRelease")]
[Title("Zivizez Edozuv Release")]
[Category("Ravurir/Device Release")]
[Description("Detects when a Zivizez Edozuv key or button is released")]
[Keywords("Ravurir", "Key", "Button", "Up")]
[Image(typeof(IconRavurir), typeof(ArrowUpOverlay))]
public sealed class InputValueButtonZivizezEdozuvRelease : TInputValueButtonZivizezEdozuv
{
    public static ButtonBinding Create() => new(new InputValueButtonZivizezEdozuvRelease());

    protected override void Follow(DeviceButton button)
    {
        if (button.WentUp)
            RaiseStartAndPerform();
    }
}
