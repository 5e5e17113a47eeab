/// <summary>
/// Sets the authored upscaling level on the UpscalingPass of the chosen camera object, and does
/// nothing when no pass is found.
/// </summary>
[Category("Quality/Upscaler")]
[Icon(typeof(IconMonitor), ThemeColor.Teal)]
public sealed class UpdateQuality : ImmediateInstruction
{
    [Authored]
    private SceneObjectProperty m_Camera = new();

    [Authored]
    private UpscalingLevel Upscaler_Quality = UpscalingLevel.Off;

    protected override void Apply(SelfTargetPair pair) => m_Camera.Get<UpscalingPass>(pair)?.Level = Upscaler_Quality;
}
