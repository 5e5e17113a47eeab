/*
 * Reads an entry of a list asset as T, with GlobalListField finding the list and index.
 */
namespace Zorvane.Runtime.Variables;

[ContentName("GlobalList")]
[Category("Variables/Global List Variable")]
[Description("Returns the value of a Global List Variable")]
[Icon(typeof(IconListVariable), ThemeColor.Teal, typeof(DotOverlay))]
public sealed class GetGlobalList<T> : TGetVariable<T, GlobalListField>;
