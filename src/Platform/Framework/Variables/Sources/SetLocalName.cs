/*
 * Writes T to an object's named variable, with LocalNameField finding the store.
 */
namespace Zorvane.Runtime.Variables;

[ContentName("Local")]
[Category("Variables/Local Name Variable")]
[Description("Sets the value of a Local Name Variable")]
[Icon(typeof(IconNameVariable), ThemeColor.Purple)]
public sealed class SetLocalName<T> : TSetVariable<T, LocalNameField>;
