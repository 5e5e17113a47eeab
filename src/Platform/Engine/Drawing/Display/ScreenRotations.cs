/*
 * Holds rotation flags whose bits follow ScreenOrientation's order, because
 * Screen.PossibleRotations shifts 1 by that value.
 */
namespace Zorvane.Engine;

[Flags]
public enum ScreenRotations
{
    None = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 4,
    LandscapeRight = 8,
    AnyPortrait = Portrait | PortraitUpsideDown,
    AnyLandscape = LandscapeLeft | LandscapeRight,
    Any = AnyPortrait | AnyLandscape,
}
