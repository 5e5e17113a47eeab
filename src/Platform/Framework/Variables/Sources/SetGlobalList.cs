/*
 * Writes T to an entry of a list asset, or appends it when the pick is New.
 */
namespace Zorvane.Runtime.Variables;

[ContentName("GlobalList")]
[Category("Variables/Global List Variable")]
[Description("Sets the value of a Global List Variable")]
[Icon(typeof(IconListVariable), ThemeColor.Teal, typeof(DotOverlay))]
public sealed class SetGlobalList<T> : TSetVariable<T, GlobalListField>;
