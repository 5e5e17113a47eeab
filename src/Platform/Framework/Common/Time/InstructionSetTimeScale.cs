namespace Zorvane.Runtime.VisualScripting;

[ContentName("SetTimeScale")]
[Category("Time/Set Time Scale")]
[Description("Slows or stops game time on a layer. The slowest layer holds, and a scale of 1 frees the layer")]
[Icon(typeof(IconClock), ThemeColor.Yellow)]
public sealed class InstructionSetTimeScale : ImmediateInstruction
{
    [Authored, ShortForm]
    private NumberProperty m_Scale = new(1);

    /// <summary>Real seconds after which the layer goes back by itself; 0 holds the scale until it is set again.</summary>
    [Authored]
    private float m_Duration;

    [Authored]
    private int m_Layer;

    public override string Title => $"Set time scale to {m_Scale}";

    protected override void Apply(SelfTargetPair pair)
    {
        float scale = (float)m_Scale.Get(pair);
        if (m_Duration > 0f)
            TimeScaleLayers.SetFor(scale, m_Duration, delay: 0f, m_Layer);
        else
            TimeScaleLayers.Set(scale, m_Layer);
    }
}
