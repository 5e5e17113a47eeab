/*
 * Starts the particle emitter found through a configurable object property.
 */
namespace Zorvane.Runtime.VisualScripting.Ferrowind;

[ContentName("StartParticles")]
[Title("Start Particle System")]
[Category("Particle System/Start Particle System")]
[Description("Starts a Particle system")]
[ParameterHelp("Particle System", "The Particle System to be started")]
[Keywords("Particle", "VFX"), Keywords("System"), Keywords("Start", "Activate")]
[Icon(typeof(IconSparks), ThemeColor.Green)]
public sealed class InstructionParticleSystemStartParticleSystem : ImmediateInstruction
{
    [Authored, ShortForm]
    private SceneObjectProperty m_GameObject = new();

    public override string Title => $"Start {m_GameObject} Particle System";

    /// <summary>
    /// The lookup runs on each call, so the property may yield a different object each time.
    /// Without an emitter, nothing happens and nothing is logged.
    /// </summary>
    protected override void Apply(SelfTargetPair pair) => m_GameObject.Get<ParticleEmitter>(pair)?.Play();
}
