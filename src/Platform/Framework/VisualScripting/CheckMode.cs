namespace Zorvane.Runtime.VisualScripting;

public enum CheckMode
{
    /// <summary>Every condition must pass; an empty list passes.</summary>
    All,

    /// <summary>One condition must pass; an empty list fails.</summary>
    Any,
}
