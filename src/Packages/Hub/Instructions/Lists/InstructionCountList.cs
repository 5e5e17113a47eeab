/// <summary>
/// Writes the number of elements in a list variable to a number output.
/// </summary>
[ContentName("CountList")]
[Title("Count List")]
[Category("Variables/Count List")]
[Description("Counts how many elements are in a list variable and outputs to a name variable")]
[ParameterHelp("Set", "Where to store the result")]
[ParameterHelp("From", "The list variable to check")]
[Keywords("Element", "List", "Count", "Variable")]
[Icon(typeof(IconListVariable), ThemeColor.Teal)]
public sealed class InstructionCountList : ImmediateInstruction
{
    [Authored]
    private ListVariableReference m_From = new();

    /// <summary>
    /// Unless another destination is chosen, the count goes to a global name variable that holds a
    /// double.
    /// </summary>
    [Authored]
    private NumberOutput m_Set = new(new SetGlobalName<double>());

    public override string Title => $"Count {m_From}";

    /// <summary>
    /// The count is taken anew on each run; later changes to the list do not update the output.
    /// </summary>
    protected override void Apply(SelfTargetPair pair) => m_Set.Set(m_From.Count(pair), pair);
}
