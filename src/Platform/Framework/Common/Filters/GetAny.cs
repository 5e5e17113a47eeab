/*
 * Marks a filter as open: AnyOrThis tests for this type itself, not for the neutral value it
 * yields.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Any")]
[Category("Filters/Any")]
[Description("Makes a filter let everything pass")]
[Icon(typeof(IconStar), ThemeColor.Yellow)]
public sealed class GetAny<T> : ValueSource<T>
{
    public override T? Get(SelfTargetPair pair) => Neutral<T>.VALUE;
}
