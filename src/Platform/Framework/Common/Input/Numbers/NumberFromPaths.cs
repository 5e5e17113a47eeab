/*
 * Reads one number from a set of control paths and multiplies it by an authored scale.
 */
namespace Zorvane.Runtime.Common;

[DefaultKind, ContentName("Paths")]
[Title("Control"), Category("Devices/Control")]
[Description("Reads an axis, a trigger or a button as a number")]
[Icon(typeof(IconGamepad), ThemeColor.Yellow)]
public sealed class NumberFromPaths(params string[] paths) : NumberInputSource
{
    [Authored, ShortForm]
    private ControlPaths<float> m_Paths = new(paths);

    /// <summary>
    /// A negative scale flips the axis: a reading of 0.5 at -2 gives -1.
    /// </summary>
    [Authored]
    private float m_Scale = 1f;

    public NumberFromPaths()
        : this([]) { }

    /// <summary>
    /// Puts the paths into a single source, so they share one scale.
    /// </summary>
    public static NumberBinding Create(params string[] paths) => new(new NumberFromPaths(paths));

    public override float Read() => m_Paths.Read() * m_Scale;

    public override string ToString() => m_Paths.ToString();
}
