namespace Zorvane.Runtime.Common;

/// <summary>The axes along which a tracked location closes in on its object.</summary>
public enum TrackedAxes
{
    /// <summary>Keeps the height of the object that it starts from.</summary>
    Horizontal,
    All,
}
