/*
 * Passes Delete to its base; SaveSystem announces it after the emptied storage and present
 * settings are committed.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnGameDeleted")]
[Category("Saving/On Game Deleted")]
[Description("Executed when the saved game has been deleted")]
[Icon(typeof(IconDisk), ThemeColor.Red, typeof(BoltOverlay))]
public sealed class EventOnGameDeleted() : TEventSaveSystem(SaveOperation.Delete);
