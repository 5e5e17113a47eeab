namespace Zorvane.Runtime.Behavior;

/// <summary>Written as <c>{ "armed": "$Parameter:armed" }</c>. Every entry counts, enabled or not.</summary>
[WrittenAs(typeof(Form))]
public sealed class Thoughts(params Thought[] list) : TNamedList<Thought>(list)
{
    public Thoughts()
        : this([]) { }

    /// <summary>What the processor believes now. A later thought overrides an earlier one of the same name.</summary>
    /// <param name="reused">A state to fill in place of a new one.</param>
    public State Meditate(Processor processor, State? reused = null)
    {
        State state = reused ?? new State();
        state.Clear();
        foreach (Thought thought in m_List)
        {
            if (!thought.Name.IsEmpty)
                state.Set(thought.Name.Text, thought.Value.Get(processor.Args));
        }
        return state;
    }

    private sealed class Form : TNamedListForm<Thoughts, Thought, BoolProperty>
    {
        protected override Thought Join(string name, BoolProperty value, string writtenAt) => new(name, value);

        protected override (string, BoolProperty?) Split(Thought item) => (item.Name.Text, item.Value);
    }
}
