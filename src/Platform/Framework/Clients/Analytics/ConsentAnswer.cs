/*
 * Gives the answer that SetConsent takes for each ConsentKind.
 */
namespace Zorvane.Runtime.Common;

public enum ConsentAnswer
{
    Granted = 0,
    Denied = 1,
}
