/*
 * Reads an entry of an object's list as T, with LocalListField finding the list.
 */
namespace Zorvane.Runtime.Variables;

[ContentName("LocalList")]
[Category("Variables/Local List Variable")]
[Description("Returns the value of a Local List Variable")]
[Icon(typeof(IconListVariable), ThemeColor.Teal)]
public sealed class GetLocalList<T> : TGetVariable<T, LocalListField>;
