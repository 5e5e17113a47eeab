namespace Zorvane.Runtime.VisualScripting;

[ContentName("RunTrigger")]
[Category("Visual Scripting/Run Trigger")]
[Description("Runs the first trigger on an object, whatever its event")]
[Icon(typeof(IconPlay), ThemeColor.Blue)]
public sealed class InstructionRunTrigger : Instruction
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Object = new();

    [Authored]
    private SceneObjectProperty m_Target = SceneObjectProperty.Target();

    [Authored]
    private bool m_Wait = true;

    public override string Title => $"Run {m_Object}";

    protected override Task Run(SelfTargetPair pair)
    {
        Task? run = m_Object.Get<Trigger>(pair)?.Run(m_Target.Get(pair));
        return m_Wait && run is { IsCompleted: false } ? WaitFor(run) : Task.CompletedTask;
    }

    private Task WaitFor(Task run) => WaitUntil(static run => run.IsCompleted, run);
}
