/*
 * Picks one quarter of the screen from the two flags that the base class works out.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("QuarterScreen")]
[Title("Quarter Screen")]
[Category("Screen/Quarter")]
[Description("Defines the given quarter of the screen as the area")]
[ParameterHelp("Screen Side", "Which quarter area of the screen can be interact with")]
[Image(typeof(IconScreenQuarter))]
public sealed class TouchableAreaScreenQuarter : TTouchableAreaScreen
{
    public enum ScreenSide
    {
        TopLeft,
        TopRight,
        BottomLeft,
        BottomRight,
    }

    [Authored, ShortForm]
    private ScreenSide m_ScreenSide = ScreenSide.BottomLeft;

    /// <summary>
    /// The exact middle counts as right but not top, so on a 1280 by 720 screen the point (640,
    /// 360) belongs to BottomRight. An undefined side matches nothing.
    /// </summary>
    protected override bool Includes(bool isRight, bool isTop) =>
        m_ScreenSide switch
        {
            ScreenSide.TopLeft => isTop && !isRight,
            ScreenSide.TopRight => isTop && isRight,
            ScreenSide.BottomLeft => !isTop && !isRight,
            ScreenSide.BottomRight => !isTop && isRight,
            _ => false,
        };
}
