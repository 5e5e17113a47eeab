/*
 * Emits one noise at once: it builds a single stimulus, marks it with a gizmo, finds the
 * perceivers around the position and hands the stimulus to their hearing sensors.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("EmitNoise")]
[Title("Emit Noise")]
[Category("Perception/Hear/Emit Noise")]
[Description("Emits a Noise Stimulus that other Perception components can process")]
[ParameterHelp("Position", "The center of the noise emitted")]
[ParameterHelp("Radius", "The radius of the noise emitted")]
[ParameterHelp("Tag", "The name identifier of the noise")]
[ParameterHelp("Intensity", "The strength value used for the noise emitted")]
[Keywords("Sound", "Noise", "Distract", "Alert", "Aural", "Hear")]
[Icon(typeof(IconNoise), ThemeColor.Green)]
[Version(0, 0, 1)]
public sealed class InstructionPerceptionEmitNoise : ImmediateInstruction
{
    private const float GIZMO_SECONDS = 0.6f;

    [Authored]
    private PositionProperty m_Position = new(new GetPlayerPosition());

    /// <summary>Metres. The noise is as loud at the edge as at the centre.</summary>
    [Authored]
    private NumberProperty m_Radius = new(10);

    [Authored, ShortForm]
    private TextProperty m_Tag = StimulusTags.Noise();

    [Authored]
    private NumberProperty m_Intensity = new(0.5);

    /// <summary>
    /// A field, so the search result list is reused from run to run instead of being allocated each
    /// time.
    /// </summary>
    private readonly List<Perception> m_ListPerceptions = [];

    public override string Title => $"Noise {m_Tag} of {m_Intensity}";

    protected override void Apply(SelfTargetPair pair)
    {
        (Vector3 position, float radius) = (m_Position.Get(pair), m_Radius.GetSingle(pair));
        // Position and radius were read once above, so the stimulus, the gizmo and the search
        // agree even if the properties change between reads.
        StimulusNoise noise = new(m_Tag.Get(pair), position, radius, m_Intensity.GetSingle(pair));
        // Only the gizmo depends on HearManager; without an instance the noise is still delivered.
        HearManager.Instance?.AddGizmoNoise(position, radius, GIZMO_SECONDS);

        SpatialHashPerception.Find(position, radius, m_ListPerceptions);
        foreach (Perception perception in m_ListPerceptions)
        {
            // The search can return inactive or disabled perceivers, which are skipped, as are
            // those without a SensorHear.
            if (perception.IsActiveAndEnabled)
                perception.GetSensor<SensorHear>()?.OnReceiveNoise(noise);
        }
    }
}
