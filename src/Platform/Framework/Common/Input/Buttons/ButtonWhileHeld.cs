namespace Zorvane.Runtime.Common;

/// <summary>Starts at the press and performs in every frame in which the button is down.</summary>
[ContentName("WhileHeld")]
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
