namespace Velmoth.Lumaro.Runtime;

internal static class RefusalMessages
{
    /// <summary>
    /// Logs the message of an error status and gives it as the failure. A client that keeps its games on this device
    /// answers a refusal of the device with an internal error; the device has told that refusal already, in words
    /// that say what is kept and what to do, so it is the failure, and is not told again. Only a refusal met since the
    /// request began is taken for it: an internal error while an older one stands is an error of its own. A status
    /// that has no message is only named.
    /// </summary>
    /// <param name="refusalsBefore">The device's count of refusals when the request began.</param>
    public static IOException Report(SavedGameStatus status, bool isSave, long refusalsBefore)
    {
        if (
            status == SavedGameStatus.InternalError
            && StorageTrouble.Refusal is { } fault
            && StorageTrouble.Refusals > refusalsBefore
        )
            return new StorageException(fault, StorageTrouble.WordsFor(fault));
        if (MessageOf(status, isSave) is not { } message)
            return new IOException($"The request ended with the status {status}.");
        Log.Error(message);
        return new IOException(message);
    }

    private static string? MessageOf(SavedGameStatus status, bool isSave) =>
        status switch
        {
            SavedGameStatus.TimeOutError => "The request failed due to a timeout.",
            SavedGameStatus.InternalError => "An unexpected internal error. Check the log for error messages.",
            SavedGameStatus.AuthenticationError when isSave =>
                "A error related to authentication. This is probably due to the user being signed out before the request could be issued.",
            SavedGameStatus.AuthenticationError =>
                "A error related to authentication. This is probably due to the user being signed outbefore the request could be issued.",
            SavedGameStatus.BadInputError =>
                "The request failed because it was given bad input (e.g. a filename with 200 characters).",
            _ => null,
        };
}
