/*
 * Accepts all four quarters, so only the base class's check against the screen bounds limits the
 * area.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("FullScreen")]
[Title("Full Screen")]
[Category("Screen/Full")]
[Description("Defines the entire surface of the screen as the area")]
[Image(typeof(IconScreenFull))]
public sealed class TouchableAreaScreenFull : TTouchableAreaScreen
{
    protected override bool Includes(bool isRight, bool isTop) => true;
}
