/*
 * Writes T to an entry of an object's list, or appends when the pick is New.
 */
namespace Zorvane.Runtime.Variables;

[ContentName("LocalList")]
[Category("Variables/Local List Variable")]
[Description("Sets the value of a Local List Variable")]
[Icon(typeof(IconListVariable), ThemeColor.Teal)]
public sealed class SetLocalList<T> : TSetVariable<T, LocalListField>;
