/*
 * Reads a named variable of an asset as T, with GlobalNameField finding the store.
 */
namespace Zorvane.Runtime.Variables;

[ContentName("Global")]
[Category("Variables/Global Name Variable")]
[Description("Returns the value of a Global Name Variable")]
[Icon(typeof(IconNameVariable), ThemeColor.Purple, typeof(DotOverlay))]
public sealed class GetGlobalName<T> : TGetVariable<T, GlobalNameField>;
