/*
 * Stops the particle emitter found through a configurable object property.
 */
namespace Zorvane.Runtime.VisualScripting.Ferrowind;

[ContentName("StopParticles")]
[Title("Stop Particle System")]
[Category("Particle System/Stop Particle System")]
[Description("Stops a Particle system")]
[ParameterHelp("Particle System", "The Particle System to be stopped")]
[Keywords("Particle", "VFX"), Keywords("System"), Keywords("Stop", "End", "Cancel", "Stop")]
[Icon(typeof(IconSparks), ThemeColor.Red, typeof(CrossOverlay))]
public sealed class InstructionParticleSystemStopParticleSystem : ImmediateInstruction
{
    [Authored, ShortForm]
    private SceneObjectProperty m_GameObject = new();

    public override string Title => $"Stop {m_GameObject} Particle System";

    /// <summary>
    /// The lookup runs on each call, so the property may yield a different object each time.
    /// Without an emitter, nothing happens and nothing is logged.
    /// </summary>
    protected override void Apply(SelfTargetPair pair) => m_GameObject.Get<ParticleEmitter>(pair)?.Stop();
}
