/// <summary>The service keeps no record of consent, so the value to test is wherever the game keeps the answer.</summary>
[ContentName("CheckConsent")]
[Category("Firebase/Analytics/Firebase Check Consent")]
[Icon(typeof(IconOpenEye), ThemeColor.Purple)]
public sealed class Firebase_CheckConsent : Condition
{
    [Authored, ShortForm]
    private BoolProperty m_Value = new(true);

    [Authored]
    private Comparison m_Comparison = Comparison.Equals;

    [Authored]
    private BoolProperty m_CompareTo = new(true);

    public enum Comparison
    {
        Equals = 0,
        Different = 1,
    }

    protected override bool Test(SelfTargetPair pair) =>
        FirebaseAnalyticsService.IsInitialized
        && (m_Value.Get(pair) == m_CompareTo.Get(pair)) == (m_Comparison == Comparison.Equals);
}
