namespace Zorvane.Runtime.Variables;

/// <summary>
/// A list of values of one kind, written as <c>[1, 2, 3]</c> or, when it starts empty, as <c>{ "kind": "number" }</c>.
/// With neither it holds scene objects. An index outside the list reads as neutral and takes no write.
/// </summary>
public sealed class VariableList : VariableStore, IAfterLoad
{
    [Authored]
    private StringId m_Kind;

    [Authored, ShortForm]
    private VariableValue[] m_Values = [];

    public StringId TypeId =>
        !m_Kind.IsEmpty ? m_Kind
        : m_Values is [{ } first, ..] ? first.TypeId
        : ValueSceneObject.TYPE_ID;

    public int Count => Entries.Count;

    private List<VariableValue> Entries => field ??= [.. m_Values.Select(value => value.Copy())];

    public T? Get<T>(int index) => Holds(index) ? Entries[index].Get<T>() : Neutral<T>.VALUE;

    /// <summary>A new list with a copy of the values.</summary>
    public List<object?> ToList() => Entries.ConvertAll(entry => entry.Boxed);

    public void Set<T>(int index, T? value)
    {
        if (Holds(index) && Entries[index].Set(value))
            RaiseChange(default);
    }

    public void Add<T>(T? value)
    {
        Entries.Add(NewEntry(value));
        RaiseChange(default);
    }

    public void RemoveAt(int index)
    {
        if (!Holds(index))
            return;

        Entries.RemoveAt(index);
        RaiseChange(default);
    }

    public void Clear() => Replace([]);

    /// <summary>Drops what the list held and appends the values in order, with one notice for all.</summary>
    public void Fill<T>(IEnumerable<T> values)
    {
        // A gatherer fills its list again in every round, mostly with what it holds already.
        if (values is IReadOnlyList<T> list && HoldsTheSame(list))
            return;

        Replace([.. values.Select(value => NewEntry(value))]);
    }

    /// <summary>Copies the values into the list given, which is cleared first.</summary>
    public void CopyTo(List<object?> values)
    {
        values.Clear();
        foreach (VariableValue entry in Entries)
            values.Add(entry.Boxed);
    }

    public override SavedVariable[] Export() =>
        [.. Entries.Where(entry => entry.CanSave).Select(entry => new SavedVariable("", entry))];

    public override void Import(IEnumerable<SavedVariable> saved)
    {
        if (!NewEntry(null).CanSave)
            return;

        List<VariableValue> next = [];
        foreach (SavedVariable variable in saved)
        {
            VariableValue entry = NewEntry(null);
            if (variable.TryWriteTo(entry))
                next.Add(entry);
        }

        Replace(next);
    }

    public override void Reset() => Replace([.. m_Values.Select(value => value.Copy())]);

    void IAfterLoad.OnAfterLoad()
    {
        if (VariableTypes.Find(TypeId) is null)
            throw new ContentException(
                $"There is no kind of variable '{TypeId}'.{Suggestion.For(TypeId.Text, VariableTypes.All.Select(type => type.Id.Text))}"
            );
        if (m_Values.Any(value => value?.TypeId != TypeId))
            throw new ContentException($"Every value of this list must be of the kind '{TypeId}'.");
    }

    private bool Holds(int index) => index >= 0 && index < Count;

    /// <summary>Whether each entry holds the very object at its place, so that filling would change nothing.</summary>
    private bool HoldsTheSame<T>(IReadOnlyList<T> values)
    {
        if (typeof(T).IsValueType || values.Count != Count)
            return false;

        for (int i = 0; i < values.Count; i++)
        {
            if (values[i] is not { } value || !ReferenceEquals(Entries[i].Boxed, value))
                return false;
        }
        return true;
    }

    private VariableValue NewEntry(object? held) =>
        VariableTypes.Create(TypeId, held)
        ?? throw new InvalidOperationException($"No kind of variable is called \"{TypeId}\"");

    private void Replace(List<VariableValue> entries)
    {
        if (Entries.Select(entry => entry.Boxed).SequenceEqual(entries.Select(entry => entry.Boxed)))
            return;

        Entries.Clear();
        Entries.AddRange(entries);
        RaiseChange(default);
    }
}
