/*
 * Makes a new id on each read and keeps none, so a lasting id must be stored.
 */
namespace Zorvane.Runtime.Common;

[ContentName("NewGuid")]
[Category("Random/New GUID")]
[Description("A newly generated unique id on every read")]
[Icon(typeof(IconIdentifier), ThemeColor.Yellow, typeof(PlusOverlay))]
public sealed class GetNewGuidText : ValueSource<string>
{
    public override string Get(SelfTargetPair pair) => UniqueId.NewText();
}
