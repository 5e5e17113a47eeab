/// <summary>The dependency check that the service, the tracker and the start-up component each make for themselves.</summary>
internal static class AnalyticsStart
{
    /// <summary>Runs the steps if the client is available. Anything else, a failure of the steps too, is logged.</summary>
    public static async Task WhenAvailable(Action steps)
    {
        try
        {
            AnalyticsAvailability status = await IAnalyticsClient.Current.CheckDependencies();
            if (status == AnalyticsAvailability.Available)
                steps();
            else
                Log.Error($"Could not resolve all Firebase dependencies: {status}");
        }
        catch (Exception failure)
        {
            Log.Error($"An exception occurred during Firebase initialization: {failure}");
        }
    }
}
