namespace Zorvane.Runtime.Characters;

public enum FacingMode
{
    /// <summary>The body turns the way it walks or dashes.</summary>
    Motion,

    /// <summary>The body strafes, turned to its primary combat target; without one it turns the way it walks.</summary>
    Target,
}
