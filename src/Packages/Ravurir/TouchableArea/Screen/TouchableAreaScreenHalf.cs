/*
 * Picks the left or right half of the screen, ignoring the height. The base class counts the
 * middle column as right: on a 1280 pixel width, X 640 is right.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("HalfScreen")]
[Title("Half Screen")]
[Category("Screen/Half")]
[Description("Defines the given half of the screen as the area")]
[ParameterHelp("Screen Side", "Which half area of the screen can be interact with")]
[Image(typeof(IconScreenHalf))]
public sealed class TouchableAreaScreenHalf : TTouchableAreaScreen
{
    public enum ScreenSide
    {
        Left,
        Right,
    }

    [Authored, ShortForm]
    private ScreenSide m_ScreenSide = ScreenSide.Left;

    protected override bool Includes(bool isRight, bool isTop) =>
        m_ScreenSide == (isRight ? ScreenSide.Right : ScreenSide.Left);
}
