/// <summary>
/// Applies one authored choice of orientation to the whole screen and logs it. Apply maps the
/// choice to the platform's ScreenOrientation and passes it to Set, which assigns and then logs.
/// The two automatic choices also narrow the rotations that the screen may take.
/// </summary>
[Title("Screen Orientation")]
[Category("Mobile/Orientation")]
[Icon(typeof(IconRotation), ThemeColor.Teal)]
public sealed class ChangeScreenOrientation : ImmediateInstruction
{
    [Authored, ShortForm]
    private Orientation m_Orientation = Orientation.LandscapeLeft;

    public enum Orientation
    {
        Portrait,
        PortraitUpsideDown,
        LandscapeLeft,
        LandscapeRight,
        AutoLandscape,
        AutoPortrait,
    }

    protected override void Apply(SelfTargetPair pair)
    {
        // A value outside the enum matches no case, so the screen stays as it is and nothing is
        // logged.
        switch (m_Orientation)
        {
            case Orientation.Portrait:
                Set(ScreenOrientation.Portrait, "Screen orientation set to Portrait.");
                break;
            case Orientation.PortraitUpsideDown:
                Set(ScreenOrientation.PortraitUpsideDown, "Screen orientation set to PortraitUpsideDown.");
                break;
            case Orientation.LandscapeLeft:
                Set(ScreenOrientation.LandscapeLeft, "Screen orientation set to LandscapeLeft.");
                break;
            case Orientation.LandscapeRight:
                Set(ScreenOrientation.LandscapeRight, "Screen orientation set to LandscapeRight.");
                break;
            case Orientation.AutoLandscape:
                // Both automatic cases end in the same Automatic value, so this mask is all that
                // tells them apart. It is set first, so that automatic rotation starts with the
                // narrowed choice. The fixed cases leave the mask untouched.
                Screen.AllowedRotations = ScreenRotations.AnyLandscape;
                Set(ScreenOrientation.Automatic, "Screen orientation set to Auto-rotate Landscape Only.");
                break;
            case Orientation.AutoPortrait:
                Screen.AllowedRotations = ScreenRotations.AnyPortrait;
                Set(ScreenOrientation.Automatic, "Screen orientation set to Auto-rotate Portrait Only.");
                break;
        }
    }

    private static void Set(ScreenOrientation orientation, string message)
    {
        Screen.Orientation = orientation;
        Log.Info(message);
    }
}
