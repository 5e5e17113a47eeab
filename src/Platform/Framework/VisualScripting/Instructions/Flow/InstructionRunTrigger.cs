namespace Zorvane.Runtime.VisualScripting;

[ContentName("RunTrigger")]
[Category("Visual Scripting/Run Trigger")]
[Description("Runs the first trigger on an object, whatever its event")]
[Icon(typeof(IconPlay), ThemeColor.Blue)]
public sealed class InstructionRunTrigger : WaitingInstruction
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Object = new();

    [Authored]
    private SceneObjectProperty m_Target = SceneObjectProperty.Target();

    [Authored]
    private bool m_Wait = true;

    public override string Title => $"Run {m_Object}";

    protected override Operation Wait(SelfTargetPair pair)
    {
        if (m_Object.Get<Trigger>(pair)?.Run(m_Target.Get(pair)) is not { } run)
            return Operation.Completed;

        if (m_Wait && !run.IsCompleted)
            return WaitFor(run);

        run.Forget(pair.Self);
        return Operation.Completed;
    }

    // The trigger's run never fails, and is let go of once it has ended, which gives it back to its pool.
    private async Operation WaitFor(Operation run)
    {
        await WaitUntil(static run => run.IsCompleted, run);
        run.Forget();
    }
}
