/*
 * Yields the message of the exception inside the save system's last failure, not that of the
 * failure itself, and an empty text when either is absent.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SaveFailure")]
[Category("Saving/Save Failure")]
[Description(
    "Why the save system last could not do what was asked, such as the place of a mistake in a file; empty before it has failed"
)]
[Icon(typeof(IconText), ThemeColor.Red)]
public sealed class GetSaveFailure : ValueSource<string>
{
    public override string Get(SelfTargetPair pair) => SaveSystem.LastFailure?.InnerException?.Message ?? "";
}
