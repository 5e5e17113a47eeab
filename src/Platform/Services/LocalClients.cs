namespace Zorvane.Services;

public static class LocalClients
{
    /// <summary>Games services and analytics that keep everything in the database and reach no online service.</summary>
    public static Host ProvideLocalClients(this Host host, LocalDatabase database) =>
        host.Provide<IGamesClient>(new LocalGamesClient(database))
            .Provide<IAnalyticsClient>(new LocalAnalyticsClient(database));
}
