namespace Zorvane.Engine;

/// <summary>
/// A screen that reports contacts, which become <see cref="Touches"/> in the input update. Its own controls follow the
/// first finger.
/// </summary>
public sealed class TouchscreenDevice : PointerDevice
{
    public const string LAYOUT = "Touchscreen";

    private DeviceStateEvent m_PointerState = null!;

    public static TouchscreenDevice? Current => InputDevices.Current<TouchscreenDevice>();

    /// <summary>
    /// Queues news of a contact. <paramref name="contactId"/> is the hardware's own number for it and may be used again
    /// after the contact has ended. A position that is not a number is dropped, though an end still ends the touch.
    /// </summary>
    public void Report(long contactId, FingerPhase phase, Vector2 screenPosition) =>
        Touches.Enqueue(new ContactReport(this, contactId, phase, screenPosition));

    /// <summary>Has the next update list this contact's touch twice, as faulty touch hardware is known to.</summary>
    public void ReportTwice(long contactId) =>
        Touches.Enqueue(new ContactReport(this, contactId, FingerPhase.Stationary, default, IsEcho: true));

    protected override void FinishSetup()
    {
        base.FinishSetup();
        m_PointerState = new DeviceStateEvent(this);
    }

    protected override void OnReset() => Touches.CancelAll(this);

    protected override void OnRemoved() => Touches.CancelAll(this);

    internal void FollowFirstTouch(ReadOnlySpan<Touch> touches)
    {
        m_PointerState.Reset(Press);
        foreach (Touch touch in touches)
        {
            if (touch.Touchscreen != this || touch.HasEnded)
                continue;

            m_PointerState.Write(Position, touch.ScreenPosition);
            m_PointerState.Write(Press, 1f);
            break;
        }

        if (m_PointerState.State.SequenceEqual(State))
            return;

        Apply(m_PointerState.State, InputQueue.UpdateCount);
        MakeCurrent();
    }

    internal static DeviceLayout BuildLayout() =>
        new DeviceLayoutBuilder(LAYOUT, "Touchscreen", "ZTCH")
            .BasedOn(POINTER_LAYOUT)
            .OfClass<TouchscreenDevice>()
            .Build();
}
