/*
 * Tests whether a processor's status is Running at the moment of the check.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("IsProcessorRunning")]
[Title("Is Processor Running"), Category("Behavior/Is Processor Running")]
[Description("Returns true if the Processor is in a Running state")]
[ParameterHelp("Processor", "The reference to the Processor component")]
[Keywords("AI", "Behavior Tree", "State Machine", "Utility", "Need", "Goal", "Plan", "GOAP")]
[Icon(typeof(IconProcessor), ThemeColor.Green)]
public sealed class ConditionProcessorIsRunning : Condition
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Processor = new();

    protected override string Summary => $"{m_Processor} is Running";

    /// <summary>
    /// The pattern fails on null as well, so a processor that is not found counts as not running.
    /// </summary>
    protected override bool Test(SelfTargetPair pair) =>
        m_Processor.Need<Processor>(pair, this) is { Status: Status.Running };
}
