/// <summary>
/// Passes once the analytics service has started; it reads the flag and starts nothing itself.
/// </summary>
[ContentName("AnalyticsStarted")]
[Title("Firebase Initialised Check")]
[Category("Firebase/Analytics/Firebase Initialised")]
[Icon(typeof(IconOpenEye), ThemeColor.Purple)]
public sealed class Firebase_CheckInitialised : Condition
{
    protected override bool Test(SelfTargetPair pair) => FirebaseAnalyticsService.IsInitialized;
}
