/*
 * Passes Save to its base. StoreSettings runs under Save too, but without raising EventDone.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnGameSaved")]
[Category("Saving/On Game Saved")]
[Description("Executed when the game has been saved")]
[Icon(typeof(IconDisk), ThemeColor.Green, typeof(BoltOverlay))]
public sealed class EventOnGameSaved() : TEventSaveSystem(SaveOperation.Save);
