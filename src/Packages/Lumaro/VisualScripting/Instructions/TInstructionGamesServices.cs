namespace Velmoth.Lumaro.Runtime;

/// <summary>Makes one request and completes at once; the answer comes later, to an event unit.</summary>
[Version(0, 0, 1)]
[Keywords("Velmoth", "Google Play Games", "Play Game Services", "Android")]
[Icon(typeof(IconPortrait), ThemeColor.Green)]
public abstract class TInstructionGamesServices : ImmediateInstruction
{
    /// <summary>None only while the application is exiting.</summary>
    protected static GooglePlayGameServicesManager? Manager => GooglePlayGameServicesManager.Instance;
}
