/*
 * Ticks a processor once, by hand, each time the instruction runs.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("ProcessorUpdate")]
[Title("Processor Update"), Category("Behavior/Processor Update")]
[Description("Manually executes a new iteration on a Processor")]
[ParameterHelp("Processor", "The targeted Processor component")]
[Keywords("AI", "Behavior Tree", "State Machine", "Utility", "Need", "Goal", "Plan", "GOAP")]
[Icon(typeof(IconProcessor), ThemeColor.Blue, typeof(BoltOverlay))]
public sealed class InstructionProcessorUpdate : ImmediateInstruction
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Processor = new();

    public override string Title => $"Update {m_Processor}";

    /// <summary>
    /// The processor's status is not tested first, so Tick is called whatever it is. If no
    /// processor is found, the instruction does nothing.
    /// </summary>
    protected override void Apply(SelfTargetPair pair) => m_Processor.Need<Processor>(pair, this)?.Tick();
}
