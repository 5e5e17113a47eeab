/*
 * Turns the moves of a test into states of keys and mouse buttons. Tilt, Look and Hold set a state
 * that lasts until a later call changes it, so a caller ends them with a zero tilt, a zero rate or
 * false, while AnswerPrompt and Choose are complete taps.
 */
namespace Zorvane.Tests.GameTests;

/// <summary>The keys, and the mouse to strike and to look.</summary>
public sealed class KeyboardScheme(TestWorld world, TestInput hands) : ControlScheme(world, hands)
{
    // The sine of 22.5°, which picks the nearest of eight directions.
    private const float KEY_THRESHOLD = 0.383f;
    private const float LOOK_STROKE = 10f;

    private float m_Dragged;

    public override void Tilt(Vector2 tilt)
    {
        // All four keys are set in every call, so a zero tilt releases them all. A tilt of (0.5,
        // 0.87) holds W and D, and (0.2, 0.98) holds W alone.
        Hold(KeyboardKey.W, tilt.Y > KEY_THRESHOLD);
        Hold(KeyboardKey.A, tilt.X < -KEY_THRESHOLD);
        Hold(KeyboardKey.S, tilt.Y < -KEY_THRESHOLD);
        Hold(KeyboardKey.D, tilt.X > KEY_THRESHOLD);
    }

    public override void Look(float rate)
    {
        // The mouse is placed, not pushed, so the strokes are summed: three calls at rate 1 put it
        // 30 pixels right of the middle. The sum outlasts a release, which keeps the pointer from
        // jumping back.
        m_Dragged += rate * LOOK_STROKE;
        Hands.MoveMouse(Screen.Size.X / 2 + m_Dragged, Screen.Size.Y / 2);
        Hold(MouseButtonCode.Right, rate != 0f);
    }

    public override void Hold(HeroMove move, bool isHeld)
    {
        if (move == HeroMove.Strike)
            Hold(MouseButtonCode.Left, isHeld);
        else
            Hold(KeyOf(move), isHeld);
    }

    public override void AnswerPrompt() => Hands.Tap(KeyboardKey.F);

    public override void Choose(string button)
    {
        MoveFocusTo(
            button,
            isHeld => Hold(KeyboardKey.DownArrow, isHeld),
            isHeld => Hold(KeyboardKey.RightArrow, isHeld)
        );
        Hands.Tap(KeyboardKey.Space);
        World.Step(2);
    }

    /// <summary>
    /// Strike never gets here, as Hold sends it to the mouse, so the last arm serves Potion.
    /// </summary>
    private static KeyboardKey KeyOf(HeroMove move) =>
        move switch
        {
            HeroMove.Heavy => KeyboardKey.E,
            HeroMove.Block => KeyboardKey.Q,
            HeroMove.Dodge => KeyboardKey.LeftShift,
            HeroMove.Sneak => KeyboardKey.C,
            _ => KeyboardKey.R,
        };

    private void Hold(KeyboardKey key, bool isHeld) => Hands.Keyboard.Set(Hands.Keyboard.Device[key], isHeld);

    private void Hold(MouseButtonCode button, bool isHeld)
    {
        if (isHeld)
            Hands.Press(button);
        else
            Hands.Release(button);
    }
}
