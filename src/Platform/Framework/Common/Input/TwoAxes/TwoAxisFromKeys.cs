namespace Zorvane.Runtime.Common;

/// <summary>Four buttons as a stick, by default W, A, S, D and the arrows. A diagonal is no longer than 1.</summary>
[ContentName("Keys")]
[Title("Keys"), Category("Devices/Keys")]
[Description("Four buttons as a stick")]
[Icon(typeof(IconKeyCap), ThemeColor.Yellow)]
public sealed class TwoAxisFromKeys : TwoAxisInputSource
{
    [Authored]
    private ControlPaths<float> m_Up = new("<Keyboard>/w", "<Keyboard>/uparrow");

    [Authored]
    private ControlPaths<float> m_Down = new("<Keyboard>/s", "<Keyboard>/downarrow");

    [Authored]
    private ControlPaths<float> m_Left = new("<Keyboard>/a", "<Keyboard>/leftarrow");

    [Authored]
    private ControlPaths<float> m_Right = new("<Keyboard>/d", "<Keyboard>/rightarrow");

    public override Vector2 Read() =>
        new Vector2(m_Right.Read() - m_Left.Read(), m_Up.Read() - m_Down.Read()).ClampLength(1f);
}
