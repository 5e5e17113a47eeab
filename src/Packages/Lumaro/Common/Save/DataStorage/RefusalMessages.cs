namespace Velmoth.Lumaro.Runtime;

internal static class RefusalMessages
{
    /// <summary>Logs the message of an error status and gives it. A status that has none is only named.</summary>
    public static string Report(SavedGameStatus status, bool isSave)
    {
        if (MessageOf(status, isSave) is not { } message)
            return $"The request ended with the status {status}.";
        Log.Error(message);
        return message;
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
