namespace Zorvane.Runtime.Common;

/// <summary>Two buttons as one axis from -1 to 1.</summary>
[ContentName("Keys")]
public sealed class NumberFromKeys : NumberInputSource
{
    [Authored]
    private ControlPaths<float> m_Negative = new();

    [Authored]
    private ControlPaths<float> m_Positive = new();

    public override float Read() => m_Positive.Read() - m_Negative.Read();
}
