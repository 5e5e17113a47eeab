namespace Zorvane.Engine;

/// <summary>Clicks when a pointer presses and lets go on it, or on the confirm key while it has the focus.</summary>
[OnePerObject]
public sealed class UiButton : UiWidget
{
    public event Action? EventClick;

    internal override void Confirm()
    {
        base.Confirm();
        EventClick?.Invoke();
    }
}
