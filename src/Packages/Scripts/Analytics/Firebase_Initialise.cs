/// <summary>
/// Asks the service to start and finishes with its task, even when the start failed.
/// </summary>
[ContentName("StartAnalytics")]
[Title("Firebase Initialise")]
[Category("Firebase/Analytics/Initialise")]
[Icon(typeof(IconOpenEye), ThemeColor.Purple)]
public sealed class Firebase_Initialise : Instruction
{
    protected override Task Run(SelfTargetPair pair) => FirebaseAnalyticsService.InitializeAsync();
}
