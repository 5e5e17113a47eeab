/*
 * Fires its trigger when a processor raises its finish event; the base finds the processor and
 * supplies the handler.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("OnProcessorFinish")]
[Title("On Processor Finish"), Category("Behavior/On Processor Finish")]
[Description("Executed when the Processor finishes its current execution")]
[Icon(typeof(IconProcessor), ThemeColor.Red, typeof(TickOverlay))]
public sealed class EventProcessorFinish : TEventProcessor
{
    protected override void Subscribe(Processor processor) => processor.EventFinish += OnNotice;

    /// <summary>
    /// Must name the same event as Subscribe, or the handler stays attached.
    /// </summary>
    protected override void Unsubscribe(Processor processor) => processor.EventFinish -= OnNotice;
}
