namespace Zorvane.Runtime.VisualScripting;

[ContentName("StorageFailure")]
[Category("Saving/Storage Failure")]
[Description("Why the device does not keep choices and progress, in words, as the last On Storage Failed told it")]
[Icon(typeof(IconText), ThemeColor.Yellow)]
public sealed class GetStorageFailure : ValueSource<string>
{
    public override string Get(SelfTargetPair pair) => StorageTrouble.LastTold;
}
