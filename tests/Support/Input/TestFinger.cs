/*
 * Reports one touch under a fixed contact id: the constructor reports Began, and later phases go
 * through Report, which keeps the position that MoveBy, Lift and Cancel start from.
 */
namespace Zorvane.Tests;

/// <summary>A finger on the test touchscreen.</summary>
public sealed class TestFinger
{
    private readonly TouchscreenDevice m_Touchscreen;
    private readonly long m_ContactId;

    internal TestFinger(TouchscreenDevice touchscreen, long contactId, Vector2 position)
    {
        m_Touchscreen = touchscreen;
        m_ContactId = contactId;
        Report(FingerPhase.Began, position);
    }

    public Vector2 Position { get; private set; }

    public TestFinger MoveTo(float x, float y) => Report(FingerPhase.Moved, new Vector2(x, y));

    /// <summary>
    /// Counts from the last reported position: at (10, 20), a move by (5, -5) reports Moved at (15,
    /// 15).
    /// </summary>
    public TestFinger MoveBy(float x, float y) => MoveTo(Position.X + x, Position.Y + y);

    public void Lift() => Report(FingerPhase.Ended, Position);

    public void Cancel() => Report(FingerPhase.Cancelled, Position);

    /// <summary>The next frame lists this finger's touch twice.</summary>
    public void ListTwice() => m_Touchscreen.ReportTwice(m_ContactId);

    private TestFinger Report(FingerPhase phase, Vector2 position)
    {
        Position = position;
        m_Touchscreen.Report(m_ContactId, phase, position);
        return this;
    }
}
