/*
 * Covers the whole rectangle, because the inherited corner radius of 0 is kept.
 */
namespace Ruvok.Runtime.Ravurir;

[DefaultKind, ContentName("Rect")]
[Category("Transform/Rect Transform")]
[Description("Defines the rect bounds of the specified Rect Transform as the area")]
[Image(typeof(IconUiRect))]
public sealed class TouchableAreaTransformRect : TTouchableAreaTransform;
