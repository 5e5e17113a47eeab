/// <summary>Checks the dependencies of the analytics at its start and holds on to the app handle; it starts nothing.</summary>
[ContentName("AnalyticsIntegration")]
public sealed class Firebase_Integration : Component
{
    /// <summary>None until the check has succeeded.</summary>
    public object? app;

    protected override void OnStart() =>
        AnalyticsStart.WhenAvailable(() => app = IAnalyticsClient.Current.DefaultApp).Forget(this);
}
