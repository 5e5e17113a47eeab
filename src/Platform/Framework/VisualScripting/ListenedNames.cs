namespace Zorvane.Runtime.VisualScripting;

/// <summary>
/// Every name of one kind of message that a loaded listener waits for, whether or not it listens now. A message may be sent
/// for whoever cares, or for no one yet; one that no listener waits for but a letter or two off a name that one does is a
/// slip, told once for the object that sends it.
/// </summary>
internal sealed class ListenedNames(string kind)
{
    private const int LETTERS_OFF = 2;

    private readonly HashSet<string> m_Names = [];

    public void Add(NameId name) => m_Names.Add(name.Text);

    public void Clear() => m_Names.Clear();

    /// <param name="writtenAt">Where the sender names it; none for one made in code.</param>
    public void TellIfMisspelt(NameId name, SceneObject? sender, string? writtenAt)
    {
        if (!m_Names.Contains(name.Text))
            TellIfMisspelt(kind, name, sender, writtenAt, m_Names, static names => names);
    }

    /// <param name="listened">The names that something waits for, asked of the state only when the name is told.</param>
    public static void TellIfMisspelt<TState>(
        string kind,
        NameId name,
        SceneObject? sender,
        string? writtenAt,
        TState state,
        Func<TState, IEnumerable<string>> listened
    )
    {
        if (name.Text.Length == 0 || !Log.IsFirst(sender, kind, name.Text))
            return;
        if (Suggestion.Within(name.Text, listened(state), LETTERS_OFF) is not { } meant)
            return;
        string place = writtenAt is null ? "" : $"{writtenAt}: ";
        Log.Warning(
            $"{place}'{sender?.Path}' sends the {kind} '{name.Text}', which nothing listens for, so it does nothing. Did you mean '{meant}'?",
            sender
        );
    }
}
