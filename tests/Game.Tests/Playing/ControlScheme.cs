namespace Zorvane.Tests.GameTests;

/// <summary>One way to work the game, which touches no other device. Make a new one after a restart.</summary>
public abstract class ControlScheme(TestWorld world, TestInput hands)
{
    protected TestWorld World { get; } = world;

    protected TestInput Hands { get; } = hands;

    public static ControlScheme For(string device, TestWorld world, TestInput hands) =>
        device switch
        {
            "finger" => new TouchScheme(world, hands),
            "keyboard" => new KeyboardScheme(world, hands),
            "gamepad" => new GamepadScheme(world, hands),
            _ => throw new ArgumentOutOfRangeException(nameof(device)),
        };

    /// <param name="tilt">To the right and up the screen, of length 1, or zero to let go.</param>
    public abstract void Tilt(Vector2 tilt);

    /// <summary>Turns the view for one frame.</summary>
    /// <param name="rate">From -1, to the left, to 1; zero lets go.</param>
    public abstract void Look(float rate);

    public abstract void Hold(HeroMove move, bool isHeld);

    public abstract void AnswerPrompt();

    /// <summary>Presses a button of the open menu, and steps the frames that takes.</summary>
    public abstract void Choose(string button);

    /// <summary>
    /// Whether <see cref="Steer"/> aims by the way the player runs, as one who watches his feet, rather than by the view
    /// alone. While the stick is held the run keeps the way it was taken up in, through the view's swings and, until the
    /// view settles, through a change of shot, such as a foe who takes the lock or lets it go; in a fight, where that
    /// happens again and again while the stick is never let go of, a hand that steered by the view alone would run off
    /// the way it means.
    /// </summary>
    public bool AimsByTheRun { get; set; }

    /// <summary>Heads along a direction in the world, wherever the camera looks; zero stops.</summary>
    public void Steer(Vector3 way)
    {
        way = way.Horizontal().Normalized();
        Vector3 right = Camera.Main!.Transform.Right;
        Vector3 forward = Vector3.Cross(right, Vectors.Up);
        if (
            AimsByTheRun
            && Character.Player?.Input is { LocalDirection: var held, WorldDirection: var runs }
            && held != Vector3.Zero
        )
        {
            float off = Vectors.SignedAngle(right * held.X + forward * held.Z, runs, Vectors.Up);
            way = Quaternion.CreateFromAxisAngle(Vectors.Up, -off * Scalars.DEGREES_TO_RADIANS).Rotate(way);
        }
        Tilt(new Vector2(Vector3.Dot(way, right), Vector3.Dot(way, forward)));
    }

    /// <summary>Holds the button for one frame.</summary>
    public void Tap(HeroMove move)
    {
        Hold(move, true);
        World.Step();
        Hold(move, false);
    }

    protected void MoveFocusTo(string button, Action<bool> holdDown, Action<bool> holdRight)
    {
        UiButton wanted = World.Find<UiButton>(button);
        for (int steps = 0; !wanted.IsFocused; steps++)
        {
            Assert.True(steps < 10, $"The focus never came to {button}.");
            bool isInItsRow = Scenes
                .FindAll<UiButton>()
                .Any(other => other.IsFocused && other.Transform.Position.Y == wanted.Transform.Position.Y);
            Action<bool> hold = isInItsRow ? holdRight : holdDown;
            foreach (bool isHeld in (bool[])[true, false])
            {
                hold(isHeld);
                World.Step();
            }
        }
    }
}
