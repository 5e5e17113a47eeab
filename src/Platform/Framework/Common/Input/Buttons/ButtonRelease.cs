namespace Zorvane.Runtime.Common;

[ContentName("Release")]
public sealed class ButtonRelease() : PathButtonSource([])
{
    protected override void Follow(bool wentDown, bool isHeld, bool wentUp)
    {
        if (wentUp)
            RaiseStartAndPerform();
    }
}
