/// <summary>
/// Writes a frame rate to the Optimizer found on an authored scene object.
/// </summary>
[Category("Quality/FrameRate")]
[Icon(typeof(IconStopwatch), ThemeColor.Teal)]
public sealed class UpdateFrameRate : ImmediateInstruction
{
    [Authored]
    private SceneObjectProperty m_OpitmiseGameObject = new();

    /// <summary>Frames a second; 0 for no limit.</summary>
    [Authored]
    private NumberProperty framerate = new(0);

    private Optimizer? optimizer;

    protected override void Apply(SelfTargetPair pair)
    {
        optimizer = m_OpitmiseGameObject.Get<Optimizer>(pair);
        // Without an Optimizer the assignment is skipped, and framerate is not even evaluated.
        optimizer?.Rate = framerate.GetSingle(pair);
    }
}
