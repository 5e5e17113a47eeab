namespace Zorvane.Runtime.Behavior;

/// <summary>Written as <c>{ "armed": true, "seen": false }</c>. Every entry counts, enabled or not.</summary>
[WrittenAs(typeof(Form))]
public sealed class Beliefs(params Belief[] list) : TNamedList<Belief>(list)
{
    public Beliefs()
        : this([]) { }

    /// <summary>Whether an entry has the belief's name and value.</summary>
    public bool Resolves(Belief belief) => Has(belief.Name, belief.Value);

    /// <summary>Whether an entry makes the goal's belief true.</summary>
    public bool Resolves(Goal goal) => Has(goal.Name, true);

    private bool Has(StringId name, bool value) =>
        Array.Exists(m_List, entry => entry.Name == name && entry.Value == value);

    private sealed class Form : TNamedListForm<Beliefs, Belief, bool>
    {
        protected override Belief Join(string name, bool value, string writtenAt) => new(name, value);

        protected override (string, bool) Split(Belief item) => (item.Name.Text, item.Value);
    }
}
