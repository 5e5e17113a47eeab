/*
 * Reports how a sign-in ended; Success is 0, so it is also the default value.
 */
namespace Zorvane.Runtime.Common;

public enum SignInStatus
{
    Success = 0,
    InternalError = 1,
    Canceled = 2,
}
