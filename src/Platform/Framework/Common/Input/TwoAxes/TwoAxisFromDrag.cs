namespace Zorvane.Runtime.Common;

/// <summary>
/// Turns a movement per frame, such as the mouse's, into a speed that reads like a stick. Whoever multiplies it by the
/// frame time then gets the same turn for the same drag at any frame rate.
/// </summary>
[ContentName("Drag")]
[Title("Drag"), Category("Devices/Drag")]
[Description("The speed of a drag, read like a stick")]
[Icon(typeof(IconMouse), ThemeColor.Yellow)]
public sealed class TwoAxisFromDrag : TwoAxisInputSource
{
    [Authored, ShortForm]
    private ControlPaths<Vector2> m_Paths = new("<Mouse>/delta");

    /// <summary>The pixels a second that read as 1. A negative number turns its axis round.</summary>
    [Authored]
    private Vector2 m_FullSpeed = new(800f, -800f);

    /// <summary>When given, the drag counts only while one of these is down.</summary>
    [Authored]
    public ControlPaths<float> WhileHeld { get; init; } = new();

    public override Vector2 Read()
    {
        Vector2 fullTravel = m_FullSpeed * FrameClock.RealDeltaTime;

        // Within an update the mouse moves before its buttons change: up to a release it drags, up to a press it does not.
        bool wasHeld = (WhileHeld.IsPressed || WhileHeld.WentUp) && !WhileHeld.WentDown;
        if (!WhileHeld.IsEmpty && !wasHeld)
            return Vector2.Zero;

        Vector2 travel = m_Paths.Read();
        return new Vector2(Share(travel.X, fullTravel.X), Share(travel.Y, fullTravel.Y));
    }

    private static float Share(float travel, float fullTravel) => fullTravel == 0f ? 0f : travel / fullTravel;
}
