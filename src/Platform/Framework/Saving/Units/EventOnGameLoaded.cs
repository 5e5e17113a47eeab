/*
 * Passes Load to its base. StartNewGame also runs as Load, but unannounced, so EventDone stays
 * silent.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnGameLoaded")]
[Category("Saving/On Game Loaded")]
[Description("Executed in the restored scene when a saved game has been loaded")]
[Icon(typeof(IconDisk), ThemeColor.Blue, typeof(BoltOverlay))]
public sealed class EventOnGameLoaded() : TEventSaveSystem(SaveOperation.Load);
