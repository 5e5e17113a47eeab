/*
 * Subtracts one set of button readings from another to make a signed axis.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Keys")]
[Title("Keys"), Category("Devices/Keys")]
[Description("Two buttons as one axis from -1 to 1")]
[Icon(typeof(IconKeyCap), ThemeColor.Yellow)]
public sealed class NumberFromKeys : NumberInputSource
{
    [Authored]
    private ControlPaths<float> m_Negative = new();

    [Authored]
    private ControlPaths<float> m_Positive = new();

    /// <summary>
    /// Both sides at 1 cancel to 0; the negative side alone gives -1.
    /// </summary>
    public override float Read() => m_Positive.Read() - m_Negative.Read();
}
