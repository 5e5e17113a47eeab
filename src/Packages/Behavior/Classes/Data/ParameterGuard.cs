namespace Zorvane.Runtime.Behavior;

/// <summary>
/// The conditions of a node when they are one test of a parameter of the processor's own, such as
/// <c>{ "$type": "Compare", "value": "$Parameter:health", "is": "&lt; 20" }</c>. Each processor binds it once to the
/// place where it holds that parameter, so that a tick reads the value there instead of finding the processor through
/// the pair and the parameter by its name. The test itself is the condition's own.
/// </summary>
internal abstract class ParameterGuard
{
    private readonly Condition m_Condition;

    protected ParameterGuard(NameId name, Condition condition)
    {
        (Name, m_Condition) = (name, condition);
        Interlocked.Increment(ref s_Made);
    }

    // Counted across every processor in the process, as tests run games side by side on their own threads.
    private static int s_Made;

    /// <summary>How many guards have been made, so that an answer kept for a node's guard is not taken for its next one's.</summary>
    public static int Made => s_Made;

    public NameId Name { get; }

    /// <returns>None for conditions of any other shape, which are checked as they stand.</returns>
    public static ParameterGuard? Of(ConditionList conditions) =>
        conditions.Items switch
        {
            [TConditionOnValue<double> number] => Of(number),
            [TConditionOnValue<bool> flag] => Of(flag),
            _ => null,
        };

    /// <param name="held">Where the processor of the pair holds the parameter.</param>
    public abstract bool Check(VariableValue held, SelfTargetPair pair);

    /// <summary>
    /// Whether the rule's answer, before the condition's flags, may be kept until the parameter is written again: it
    /// follows from the value alone, and the value is held as the kind that the rule reads, so no reading converts it.
    /// </summary>
    public abstract bool MayKeep(VariableValue held);

    /// <summary>The rule's own answer for the held value.</summary>
    public abstract bool Answer(VariableValue held, SelfTargetPair pair);

    /// <summary>As <see cref="Check"/>, with the rule's answer kept, and the condition's enabled flag, sign and breakpoint as they are now.</summary>
    public bool CheckAnswered(bool answer) => m_Condition.CheckAnswered(answer);

    private static ParameterGuard? Of<T>(TConditionOnValue<T> condition) =>
        condition.Value.Source is TGetParameter<T> { ReadsOwnProcessor: true } reader
            ? new ParameterGuard<T>(condition, reader)
            : null;
}

internal sealed class ParameterGuard<T>(TConditionOnValue<T> condition, TGetParameter<T> reader)
    : ParameterGuard(reader.Key, condition)
{
    public override bool Check(VariableValue held, SelfTargetPair pair) => condition.Check(reader.ReadHeld(held), pair);

    public override bool MayKeep(VariableValue held) => held is VariableValue<T> && condition.TestsValueAlone;

    public override bool Answer(VariableValue held, SelfTargetPair pair) =>
        condition.Answer(reader.ReadHeld(held), pair);
}
