namespace Zorvane.Runtime.VisualScripting;

/// <summary>The list of a component or asset. Every run works on its own copy, so several may overlap.</summary>
[Unwrapped]
public sealed class InstructionList(params Instruction?[] instructions) : PooledRunner<InlineInstructionList>
{
    private const int COPIES_MADE_AT_FIRST_USE = 5;

    /// <summary>A list that runs itself without waiting would otherwise overflow the stack, which ends the process.</summary>
    private const int DEEPEST_NESTING = 64;

    private static int s_Nesting;

    [Authored]
    private InlineInstructionList m_Instructions = new(instructions);

    public InstructionList()
        : this([]) { }

    public override InlineInstructionList Value => m_Instructions;

    public int Length => m_Instructions.Length;

    /// <summary>Runs inside the call up to the first real wait. A failure is held by the operation, never thrown.</summary>
    public Operation Run(SelfTargetPair pair, RunnerConfiguration configuration = default)
    {
        if (s_Nesting >= DEEPEST_NESTING)
            return Operation.FromException(
                new InvalidOperationException("A list of instructions runs itself without end.")
            );
        if (Length == 0 || Pick(configuration, COPIES_MADE_AT_FIRST_USE) is not { } runner)
            return Operation.Completed;

        s_Nesting++;
        Operation run = runner.Value.Run(pair, configuration.Token);
        s_Nesting--;
        if (run.IsCompleted)
            Restore(runner);
        return run;
    }

    public Operation Run(SelfTargetPair pair, ICancellationToken? token) =>
        Run(pair, new RunnerConfiguration(Token: token));

    /// <summary>Runs the list with nobody waiting for it; a failure is logged with the pair's self.</summary>
    public void Start(SelfTargetPair pair, RunnerConfiguration configuration = default) =>
        Run(pair, configuration).Forget(pair.Self);

    public override string ToString() =>
        Length == 0 ? EditorTexts.NONE : string.Join(", ", m_Instructions.Items.ToArray().OfType<Instruction>());

    /// <summary>A run that waits gives its copy back as it ends, before whoever waits for it goes on.</summary>
    protected override Runner<InlineInstructionList> CreateRunner(InlineInstructionList copy)
    {
        Runner<InlineInstructionList> runner = new(copy);
        copy.WhenWaitingRunEnds = () => Restore(runner);
        return runner;
    }
}
