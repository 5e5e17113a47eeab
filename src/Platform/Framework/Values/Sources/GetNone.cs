/*
 * Gives the kind's neutral value on each read. It holds no value of its own, so there is nothing
 * to author.
 */
namespace Zorvane.Runtime.Common;

[ContentName("None")]
[Category("Constants/None")]
[Description("No value: reads as none, false, zero or the empty text")]
[Icon(typeof(IconNothing), ThemeColor.LightText)]
public sealed class GetNone<T> : ValueSource<T>
{
    public override string EditorText => EditorTexts.NONE;

    public override bool IsStable => true;

    public override T? Get(SelfTargetPair pair) => Neutral<T>.VALUE;
}
