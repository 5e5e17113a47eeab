/*
 * Raises both start and perform at the release, so IsPressedThisUpdate turns true when the button
 * comes up, not when it goes down.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Release")]
[Title("Release"), Category("Buttons/Release")]
[Description("Performs when a key or button comes up")]
[Icon(typeof(IconKeyCap), ThemeColor.Yellow)]
public sealed class ButtonRelease() : PathButtonSource([])
{
    protected override void Follow(bool wentDown, bool isHeld, bool wentUp)
    {
        if (wentUp)
            RaiseStartAndPerform();
    }
}
