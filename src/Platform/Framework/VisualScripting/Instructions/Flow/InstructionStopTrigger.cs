/*
 * Stops the trigger that is found on the given object; if the lookup gives none, the step does
 * nothing and the list goes on.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("StopTrigger")]
[Category("Visual Scripting/Stop Trigger")]
[Description("Stops the list of the first trigger on an object")]
[Icon(typeof(IconStop), ThemeColor.Red)]
public sealed class InstructionStopTrigger : ImmediateInstruction
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Object = new();

    public override string Title => $"Stop {m_Object}";

    protected override void Apply(SelfTargetPair pair) => m_Object.Get<Trigger>(pair)?.Stop();
}
