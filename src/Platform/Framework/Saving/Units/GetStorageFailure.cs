/*
 * Hands visual scripts the text that StorageTrouble holds, read afresh at each call; it keeps no
 * copy, so the answer changes whenever that text does.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("StorageFailure")]
[Category("Saving/Storage Failure")]
[Description(
    "Why the device does not keep what is new, what is kept and what the player can do, in the words that On Storage Failed last told; before it has told any, those of the fault waiting to be told; empty while the device has refused nothing"
)]
[Icon(typeof(IconText), ThemeColor.Yellow)]
public sealed class GetStorageFailure : ValueSource<string>
{
    public override string Get(SelfTargetPair pair) => StorageTrouble.LastTold;
}
