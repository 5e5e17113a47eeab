/*
 * Fires its trigger when a processor raises its start event; the base finds the processor and
 * supplies the handler.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("OnProcessorStart")]
[Title("On Processor Start"), Category("Behavior/On Processor Start")]
[Description("Executed when the Processor starts a new execution")]
[Icon(typeof(IconProcessor), ThemeColor.Green, typeof(ArrowRightOverlay))]
public sealed class EventProcessorStart : TEventProcessor
{
    protected override void Subscribe(Processor processor) => processor.EventStart += OnNotice;

    /// <summary>
    /// Must mirror Subscribe, or the handler stays attached to the processor.
    /// </summary>
    protected override void Unsubscribe(Processor processor) => processor.EventStart -= OnNotice;
}
