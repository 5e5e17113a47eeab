/*
 * Reads one vector from a set of control paths and scales each axis by its own factor.
 */
namespace Zorvane.Runtime.Common;

[DefaultKind, ContentName("Paths")]
[Title("Control"), Category("Devices/Control")]
[Description("Reads a stick, a D-pad or another two-axis control")]
[Icon(typeof(IconJoystick), ThemeColor.Yellow)]
public sealed class TwoAxisFromPaths(params string[] paths) : TwoAxisInputSource
{
    [Authored, ShortForm]
    private ControlPaths<Vector2> m_Paths = new(paths);

    /// <summary>
    /// Multiplied per component: a scale of (1, -1) turns (0.5, 0.5) into (0.5, -0.5).
    /// </summary>
    [Authored]
    private Vector2 m_Scale = Vector2.One;

    public TwoAxisFromPaths()
        : this([]) { }

    /// <summary>
    /// Puts the paths into a single source, so they share one scale.
    /// </summary>
    public static TwoAxisBinding Create(params string[] paths) => new(new TwoAxisFromPaths(paths));

    public override Vector2 Read() => m_Paths.Read() * m_Scale;

    public override string ToString() => m_Paths.ToString();
}
