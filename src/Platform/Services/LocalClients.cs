namespace Zorvane.Services;

public static class LocalClients
{
    /// <summary>Games services and analytics that keep everything in the database and reach no online service.</summary>
    /// <remarks>The database's refusals are theirs too, so it is also the host's watch on them.</remarks>
    public static Host ProvideLocalClients(this Host host, LocalDatabase database) =>
        host.Provide<IRefusalWatch>(database)
            .Provide<IGamesClient>(new LocalGamesClient(database))
            .Provide<IAnalyticsClient>(new LocalAnalyticsClient(database));
}
