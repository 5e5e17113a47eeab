namespace Zorvane.Runtime.Common;

/// <summary>A source that is read for a number.</summary>
public abstract class NumberInputSource : InputSource
{
    public abstract float Read();
}
