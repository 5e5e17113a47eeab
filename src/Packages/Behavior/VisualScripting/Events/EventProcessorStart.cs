namespace Zorvane.Runtime.Behavior;

[ContentName("OnProcessorStart")]
[Title("On Processor Start"), Category("Behavior/On Processor Start")]
[Description("Executed when the Processor starts a new execution")]
[Icon(typeof(IconProcessor), ThemeColor.Green, typeof(ArrowRightOverlay))]
public sealed class EventProcessorStart : TEventProcessor
{
    protected override void Subscribe(Processor processor, Action handler) => processor.EventStart += handler;

    protected override void Unsubscribe(Processor processor, Action handler) => processor.EventStart -= handler;
}
