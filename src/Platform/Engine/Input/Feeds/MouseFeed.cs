namespace Zorvane.Engine;

/// <summary>
/// Speaks for a real mouse. Movement is summed over an update and falls back to zero after it. What follows a press or a
/// release waits for the next update, so however slow the frame, every click is seen, and seen where it was made.
/// </summary>
public sealed class MouseFeed
{
    private readonly DeviceFeed<MouseDevice> m_Feed = new((MouseDevice)InputDevices.Add(MouseDevice.LAYOUT));
    private readonly Queue<Report> m_Reports = new();
    private Vector2 m_Position;
    private Vector2 m_Scroll;

    public MouseFeed() => InputQueue.EventBeforeUpdate += Flush;

    public MouseDevice Device => m_Feed.Device;

    /// <summary>Both in screen pixels, y up. They are separate because a mouse that enters the window has not moved that far.</summary>
    public void Move(Vector2 position, Vector2 delta) => m_Reports.Enqueue(new Report(null, false, position, delta));

    public void SetButton(MouseButtonCode button, bool isPressed, Vector2 position) =>
        m_Reports.Enqueue(new Report(button, isPressed, position, default));

    public void Scroll(Vector2 notches) => m_Scroll += notches;

    private void Flush()
    {
        Vector2 delta = Vector2.Zero;
        int changedButtons = 0;
        while (m_Reports.TryPeek(out Report report))
        {
            int buttonBit = report.Button is { } code ? 1 << (int)code : 0;
            if (changedButtons != 0 && ((changedButtons & buttonBit) != 0 || report.Position != m_Position))
                break;

            m_Reports.Dequeue();
            changedButtons |= buttonBit;
            delta += report.Delta;
            m_Feed.Set(Device.Position, m_Position = report.Position);
            if (report.Button is { } button)
                m_Feed.Set(Device[button], report.IsPressed);
        }

        m_Feed.Set(Device.Delta, delta);
        m_Feed.Set(Device.Scroll, m_Scroll);
        m_Scroll = Vector2.Zero;
    }

    /// <summary>A button's change, or a movement when there is no button.</summary>
    private readonly record struct Report(MouseButtonCode? Button, bool IsPressed, Vector2 Position, Vector2 Delta);
}
