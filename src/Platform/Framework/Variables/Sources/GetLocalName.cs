/*
 * Reads an object's named variable as T, with LocalNameField finding the store.
 */
namespace Zorvane.Runtime.Variables;

[ContentName("Local")]
[Category("Variables/Local Name Variable")]
[Description("Returns the value of a Local Name Variable")]
[Icon(typeof(IconNameVariable), ThemeColor.Purple)]
public sealed class GetLocalName<T> : TGetVariable<T, LocalNameField>;
