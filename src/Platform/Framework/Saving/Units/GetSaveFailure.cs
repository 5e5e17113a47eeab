namespace Zorvane.Runtime.VisualScripting;

[ContentName("SaveFailure")]
[Category("Saving/Save Failure")]
[Description("Why the save system last could not do what was asked, in words; empty before it has failed")]
[Icon(typeof(IconText), ThemeColor.Red)]
public sealed class GetSaveFailure : ValueSource<string>
{
    public override string Get(SelfTargetPair pair) => SaveSystem.LastFailure?.Message ?? "";
}
