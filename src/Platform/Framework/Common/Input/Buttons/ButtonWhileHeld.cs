/*
 * Performs once per followed update while the button is down, the first included. A pulse already
 * over when Follow runs gives a start without a perform.
 */
namespace Zorvane.Runtime.Common;

[ContentName("WhileHeld")]
[Title("While Held"), Category("Buttons/While Held")]
[Description("Starts at the press and performs in every frame in which the button is down")]
[Icon(typeof(IconKeyCap), ThemeColor.Yellow)]
public sealed class ButtonWhileHeld() : PathButtonSource([])
{
    protected override void Follow(bool wentDown, bool isHeld, bool wentUp)
    {
        if (wentDown)
            RaiseStart();
        if (isHeld)
            RaisePerform();
    }
}
