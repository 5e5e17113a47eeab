namespace Ruvok.Runtime.Ravurir;

/// <summary>The package's settings: how screen pixels become reference pixels, and the controls of the virtual device.</summary>
[ContentName("TouchSettings")]
public sealed class GeneralRepository : SettingsAsset
{
    public const string REPOSITORY_ID = "ravurir.general";

    public enum ScaleMode
    {
        ScreenPixel,
        ScreenSize,
        ScaledPixel,
    }

    [Authored]
    private ScaleMode m_ScaleMode = ScaleMode.ScreenSize;

    [Authored]
    private Vector2 m_ReferenceResolution = new(1280f, 720f);

    [Authored]
    private float m_ReferenceDPI = 96f;

    [Authored]
    private DeviceBuilder m_DeviceBuilder = new();

    /// <summary>The scale factor of the settings in force; 1 without any.</summary>
    public static float CurrentScaleFactor => SettingsRepository.Get<GeneralRepository>()?.ScaleFactor ?? 1f;

    public override string RepositoryID => REPOSITORY_ID;
    public DeviceBuilder DeviceBuilder => m_DeviceBuilder;

    /// <summary>Reference pixels to one pixel of the screen as it is now.</summary>
    public float ScaleFactor =>
        m_ScaleMode switch
        {
            ScaleMode.ScreenSize when ScreenToReference > 0f => 1f / ScreenToReference,
            ScaleMode.ScaledPixel when Screen.Density > 0f => m_ReferenceDPI / Screen.Density,
            _ => 1f,
        };

    private float ScreenToReference =>
        MathF.Min(Screen.Width / m_ReferenceResolution.X, Screen.Height / m_ReferenceResolution.Y);
}
