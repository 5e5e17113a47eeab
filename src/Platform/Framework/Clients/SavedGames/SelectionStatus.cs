namespace Zorvane.Runtime.Common;

/// <summary>What came of the screen on which the player chooses a saved game.</summary>
public enum SelectionStatus
{
    Selected = 1,
    UserClosed = 2,
    InternalError = -1,
    TimeOutError = -2,
    AuthenticationError = -3,
    BadInputError = -4,
    Busy = -5,
}
