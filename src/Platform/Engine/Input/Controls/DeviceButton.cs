namespace Zorvane.Engine;

/// <summary>
/// A number control that counts as pressed from the press point up. Its edges are latched event by event, so a press
/// and a release that arrive in one input update are both reported.
/// </summary>
public abstract class DeviceButton : DeviceControl<float>
{
    private long m_PressUpdate = -1;
    private long m_ReleaseUpdate = -1;

    private protected DeviceButton(InputDevice device, string name, int position)
        : base(device, name, position) { }

    public bool IsPressed => IsPressedIn(Device.State);

    /// <summary>Pressed in the current input update.</summary>
    public bool WentDown => m_PressUpdate == InputQueue.UpdateCount;

    /// <summary>Released in the current input update.</summary>
    public bool WentUp => m_ReleaseUpdate == InputQueue.UpdateCount;

    internal void LatchEdge(ReadOnlySpan<byte> nextState, long update)
    {
        bool willBePressed = IsPressedIn(nextState);
        if (willBePressed == IsPressed)
            return;

        if (willBePressed)
            m_PressUpdate = update;
        else
            m_ReleaseUpdate = update;
    }

    private bool IsPressedIn(ReadOnlySpan<byte> state) => InputDefaults.CountsAsPressed(ReadFrom(state));
}
