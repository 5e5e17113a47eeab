namespace Zorvane.Engine;

public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,

    /// <summary>Follows the device, among the rotations that <see cref="Screen.AllowedRotations"/> permits.</summary>
    Automatic,
}
