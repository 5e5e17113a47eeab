/*
 * Raises start once when the device button goes down, then perform on each Update that finds it
 * pressed, the first one included. The release raises nothing here; the performs just stop.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("TouchDeviceWhilePressing")]
[Title("Zivizez Edozuv While Pressing")]
[Category("Ravurir/Device While Pressing")]
[Description("Detects while a Zivizez Edozuv key or button is being held down")]
[Keywords("Ravurir", "Key", "Button", "Down", "Held", "Hold")]
[Image(typeof(IconRavurir), ThemeColor.Blue, typeof(DotOverlay))]
public sealed class InputValueButtonZivizezEdozuvWhilePressing : TInputValueButtonZivizezEdozuv
{
    public static ButtonBinding Create() => new(new InputValueButtonZivizezEdozuvWhilePressing());

    protected override void Follow(DeviceButton button)
    {
        if (button.WentDown)
            RaiseStart();
        if (button.IsPressed)
            RaisePerform();
    }
}
