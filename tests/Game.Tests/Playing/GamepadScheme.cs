/*
 * Plays the game through a gamepad's sticks and buttons alone: moves become held or released
 * buttons, and menus are worked by walking the focus with the D-pad, then pressing South.
 */
namespace Zorvane.Tests.GameTests;

public sealed class GamepadScheme(TestWorld world, TestInput hands) : ControlScheme(world, hands)
{
    public override void Tilt(Vector2 tilt) => Hands.TiltLeftStick(tilt.X, tilt.Y);

    public override void Look(float rate) => Hands.TiltRightStick(rate, 0f);

    public override void Hold(HeroMove move, bool isHeld) => Hold(ButtonOf(move), isHeld);

    public override void AnswerPrompt() => Hands.Tap(GamepadButtonCode.South);

    public override void Choose(string button)
    {
        // Down is pressed until the focus is level with the wanted button, then right; up and left
        // are never pressed.
        MoveFocusTo(
            button,
            isHeld => Hold(GamepadButtonCode.DpadDown, isHeld),
            isHeld => Hold(GamepadButtonCode.DpadRight, isHeld)
        );
        Hands.Tap(GamepadButtonCode.South);
        World.Step(2);
    }

    /// <summary>
    /// A move without its own arm, even a newly added one, falls to the right shoulder and raises
    /// no error.
    /// </summary>
    private static GamepadButtonCode ButtonOf(HeroMove move) =>
        move switch
        {
            HeroMove.Strike => GamepadButtonCode.West,
            HeroMove.Heavy => GamepadButtonCode.North,
            HeroMove.Block => GamepadButtonCode.LeftShoulder,
            HeroMove.Dodge => GamepadButtonCode.East,
            HeroMove.Sneak => GamepadButtonCode.LeftStickPress,
            _ => GamepadButtonCode.RightShoulder,
        };

    private void Hold(GamepadButtonCode button, bool isHeld) => Hands.Gamepad.Set(Hands.Gamepad.Device[button], isHeld);
}
