/// <summary>
/// Turns one yes or no into a consent answer and gives it to the analytics service for both
/// analytics and ad storage.
/// </summary>
[ContentName("SetConsent")]
[Title("Firebase Update Consent")]
[Category("Firebase/Analytics/UpdateConsent")]
[Description("Update Consent for User")]
[ParameterHelp("From", "The value that is set as the Consent")]
[Icon(typeof(IconOpenEye), ThemeColor.Purple)]
public sealed class Firebase_UpdateConsent : ImmediateInstruction
{
    [Authored, ShortForm]
    private BoolProperty m_Consent = new(true);

    protected override void Apply(SelfTargetPair pair)
    {
        // Before the start the answer is dropped, not kept for later, so this has to run after the
        // service has started.
        if (!FirebaseAnalyticsService.IsInitialized)
            return;

        ConsentAnswer answer = m_Consent.Get(pair) ? ConsentAnswer.Granted : ConsentAnswer.Denied;
        FirebaseAnalyticsService.Instance.SetConsent(
            new Dictionary<ConsentKind, ConsentAnswer>
            {
                [ConsentKind.AnalyticsStorage] = answer,
                [ConsentKind.AdStorage] = answer,
            }
        );
    }
}
