/// <summary>
/// Makes the device vibrate through Screen, whatever the self and target are.
/// </summary>
[Title("Vibrate Phone")]
[Category("Feel/Mobile/Vibrate")]
[Icon(typeof(IconSignal), ThemeColor.Teal)]
public sealed class Vibrate : ImmediateInstruction
{
    protected override void Apply(SelfTargetPair pair) => Screen.Vibrate();
}
