namespace Zorvane.Engine;

public enum UiStackDirection
{
    /// <summary>From top to bottom.</summary>
    Column,

    /// <summary>From left to right.</summary>
    Row,
}
