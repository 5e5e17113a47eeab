namespace Zorvane.Runtime.Common;

/// <summary>A source that raises notices: start when the input begins, then perform when it counts or cancel when it does not.</summary>
public abstract class ButtonInputSource : InputSource
{
    private long m_StartUpdate = -1;

    public event Action? EventStart;
    public event Action? EventPerform;
    public event Action? EventCancel;

    /// <summary>Whether the source started in the current input update.</summary>
    public bool IsPressedThisUpdate => m_StartUpdate == InputQueue.UpdateCount;

    protected void RaiseStart()
    {
        m_StartUpdate = InputQueue.UpdateCount;
        EventStart?.Invoke();
    }

    protected void RaisePerform() => EventPerform?.Invoke();

    protected void RaiseCancel() => EventCancel?.Invoke();

    /// <summary>For an input that is over as soon as it begins: start, then perform.</summary>
    protected void RaiseStartAndPerform()
    {
        RaiseStart();
        RaisePerform();
    }
}
