/*
 * Discards the value it is given, so an output can be left without effect.
 */
namespace Zorvane.Runtime.Common;

[ContentName("None")]
[Category("None")]
[Description("Don't save on anything")]
[Icon(typeof(IconNothing), ThemeColor.LightText)]
public sealed class SetNone<T> : ValueTarget<T>
{
    public override string EditorText => EditorTexts.NONE;

    public override void Set(T? value, SelfTargetPair pair) { }
}
