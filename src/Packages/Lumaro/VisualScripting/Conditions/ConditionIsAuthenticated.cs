/*
 * Passes when the current games client reports a signed-in player. The state is read anew at each
 * test, and the pair plays no part in it.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("IsSignedIn")]
[Title("Play Games Is User Authenticated")]
[Category(CategoryPath.PLAYGAMES + "Google Play Games Is User Authenticated")]
[Description("Determines whether the user is authenticated.")]
[Version(0, 0, 1)]
[Keywords("Velmoth", "Google Play Games", "Play Game Services", "Android")]
[Icon(typeof(IconPortrait), ThemeColor.Green)]
public sealed class ConditionIsAuthenticated : Condition
{
    protected override bool Test(SelfTargetPair pair) => IGamesClient.Current.IsSignedIn;
}
