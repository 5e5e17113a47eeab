/*
 * Ties a trigger's enabling and disabling to one manager notice, which derived classes name
 * through Subscribe and Unsubscribe. Without a manager, enabling attaches nothing and is not
 * retried here.
 */
namespace Velmoth.Lumaro.Runtime;

/// <summary>Listens to one notice of the manager while its trigger is enabled.</summary>
[Version(0, 0, 1)]
[Keywords("Velmoth", "Google Play Games", "Play Game Services", "Android")]
[Icon(typeof(IconPortrait), ThemeColor.Green)]
public abstract class TEventGamesServices : EventUnit
{
    protected const string STATUS_HELP = "Executed only if the returned status matches this property.";

    protected override void OnEnable()
    {
        if (GooglePlayGameServicesManager.Instance is not { } manager)
            return;
        // Removing an absent handler does nothing, and removing first keeps a repeated enable from
        // firing twice per notice.
        Unsubscribe(manager);
        Subscribe(manager);
    }

    protected override void OnDisable()
    {
        if (GooglePlayGameServicesManager.Existing is { } manager)
            Unsubscribe(manager);
    }

    protected abstract void Subscribe(GooglePlayGameServicesManager manager);

    /// <summary>
    /// Must remove the very handler that Subscribe adds.
    /// </summary>
    protected abstract void Unsubscribe(GooglePlayGameServicesManager manager);
}
