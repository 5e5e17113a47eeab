/*
 * Tells how a saved-game request ended: success is positive, errors are negative, and 0 is no
 * member.
 */
namespace Zorvane.Runtime.Common;

public enum SavedGameStatus
{
    Success = 1,
    TimeOutError = -1,
    InternalError = -2,
    AuthenticationError = -3,
    BadInputError = -4,
}
