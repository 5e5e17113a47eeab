namespace Zorvane.Runtime.Common;

/// <summary>The usual way to walk: the left stick, W, A, S, D or the arrows. Y is forward.</summary>
[Title("Primary Motion"), Category("Usage/Primary Motion")]
[Description("The usual controls for walking")]
[Icon(typeof(IconRunner), ThemeColor.Yellow)]
public sealed class PrimaryMotion : TwoAxisInputSource
{
    private readonly ControlPaths<Vector2> m_Stick = new("<Gamepad>/leftStick");
    private TwoAxisFromKeys? m_Keys;

    public static TwoAxisBinding Create() => new(new PrimaryMotion());

    // The keys are made at the first read, because every character carries this source and only the player reads it.
    public override Vector2 Read() =>
        ControlPathReads.Longer(m_Stick.Read().ClampLength(1f), (m_Keys ??= new()).Read());
}
