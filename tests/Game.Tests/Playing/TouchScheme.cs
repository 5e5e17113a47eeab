/*
 * Plays by touch, keeping a finger for the stick, one for the view and one for each held button. A
 * finger stays down between calls until a zero tilt, a zero rate or a release lifts it.
 */
namespace Zorvane.Tests.GameTests;

/// <summary>Fingers on the drawn controls.</summary>
public sealed class TouchScheme(TestWorld world, TestInput hands) : ControlScheme(world, hands)
{
    // Pixels: a little more than the handle travels, and one frame's drag of the view.
    private const float STICK_REACH = 60f;
    private const float LOOK_STROKE = 10f;

    private readonly Dictionary<HeroMove, TestFinger> m_OnButtons = [];
    private TestFinger? m_OnStick;
    private TestFinger? m_OnView;

    public override void Tilt(Vector2 tilt)
    {
        if (tilt == Vector2.Zero)
        {
            m_OnStick?.Lift();
            m_OnStick = null;
        }
        else if (m_OnStick is null)
        {
            // The first call only sets the finger down; the tilt takes hold from the next call on,
            // so callers repeat it in each frame.
            m_OnStick = World.Touch(Hands, "Thumbs/Stick/Surface");
        }
        else
        {
            // Measured from the stick's own place, not from the finger's last one, so repeated
            // tilts do not add up.
            Vector2 point = World.ScreenPointOf("Thumbs/Stick/Surface") + tilt * STICK_REACH;
            m_OnStick.MoveTo(point.X, point.Y);
        }
    }

    public override void Look(float rate)
    {
        if (rate == 0f)
        {
            m_OnView?.Lift();
            m_OnView = null;
        }
        else
        {
            // Here too the first call only touches, and each later one drags on from where the
            // finger is.
            m_OnView = m_OnView?.MoveBy(rate * LOOK_STROKE, 0f) ?? World.Touch(Hands, "Look pad");
        }
    }

    public override void Hold(HeroMove move, bool isHeld)
    {
        // Lifting first means that holding a move twice leaves no forgotten finger down, and
        // releasing one that is not held does nothing.
        if (m_OnButtons.Remove(move, out TestFinger? finger))
            finger.Lift();
        if (isHeld)
            m_OnButtons[move] = World.Touch(Hands, $"Thumbs/{move}");
    }

    public override void AnswerPrompt() => Choose("Prompt");

    public override void Choose(string button) => World.Tap(Hands, button);
}
