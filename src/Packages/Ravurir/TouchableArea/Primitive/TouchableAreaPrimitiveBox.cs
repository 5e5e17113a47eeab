/*
 * Uses the base box as it is, with square corners.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("Box")]
[Category("Primitive/Box")]
[Description("Defines a box with the given size and offset as the area")]
[Image(typeof(IconFrame))]
public sealed class TouchableAreaPrimitiveBox : TTouchableAreaBox;
