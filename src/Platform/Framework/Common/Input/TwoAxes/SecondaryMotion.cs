namespace Zorvane.Runtime.Common;

/// <summary>
/// The usual way to look round: the right stick, or the mouse dragged with its right or middle button. Y is positive
/// downward, the way a camera's pitch grows, so pushing up looks up.
/// </summary>
[Title("Secondary Motion"), Category("Usage/Secondary Motion")]
[Description("The usual controls for looking round")]
[Icon(typeof(IconOpenEye), ThemeColor.Yellow)]
public sealed class SecondaryMotion : TwoAxisInputSource
{
    private readonly ControlPaths<Vector2> m_Stick = new("<Gamepad>/rightStick");
    private readonly TwoAxisFromDrag m_Mouse = new() { WhileHeld = new("<Mouse>/rightButton", "<Mouse>/middleButton") };

    public static TwoAxisBinding Create() => new(new SecondaryMotion());

    public override Vector2 Read() => ControlPathReads.Longer(m_Stick.Read() * new Vector2(1f, -1f), m_Mouse.Read());
}
