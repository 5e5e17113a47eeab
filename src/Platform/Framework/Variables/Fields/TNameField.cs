namespace Zorvane.Runtime.Variables;

/// <summary>A named variable, written as its name with its owner and a dot before it where that is not the usual one.</summary>
public abstract class TNameField(NameId name) : VariableField, IReadsShortForm
{
    [Authored]
    private NameId m_Name = name;

    /// <summary>Where the name is written, for the warning about a name that nothing declares; none for one made in code.</summary>
    [KeptByCopies]
    private string? m_WrittenAt;

    public sealed override NameId Name => m_Name;

    public abstract override VariableSet? FindStore(SelfTargetPair pair);

    public sealed override T? Get<T>(SelfTargetPair pair)
        where T : default
    {
        if (FindStore(pair) is not { } variables)
            return Neutral<T>.VALUE;
        if (!variables.TryGet(m_Name, out T? value))
            TellUndeclared(variables, pair);
        return value;
    }

    public sealed override void Set<T>(T? value, SelfTargetPair pair)
        where T : default
    {
        if (FindStore(pair) is not { } variables)
            return;
        if (!variables.Contains(m_Name))
            TellUndeclared(variables, pair);
        variables.Set(m_Name, value);
    }

    /// <summary>What holds the variables, for the warning about a name that they lack.</summary>
    private protected abstract EngineObject? OwnerOf(SelfTargetPair pair);

    /// <summary>
    /// An address that names no variable reads as neutral and takes no write. A name that some other object declares may
    /// be read on whatever object comes, as a hint is; one that nothing declares is a slip, told once for its owner.
    /// </summary>
    private void TellUndeclared(VariableSet variables, SelfTargetPair pair)
    {
        if (m_Name.Text.Length == 0 || VariableSet.IsDeclaredAnywhere(m_Name.Text))
            return;
        EngineObject? owner = OwnerOf(pair);
        if (!Log.IsFirst(owner, "variable", m_Name.Text))
            return;
        string holder = owner is DataAsset { AssetPath: { } path } ? path : $"{owner}";
        string place = m_WrittenAt is null ? "" : $"{m_WrittenAt}: ";
        Log.Warning(
            $"{place}'{holder}' has no variable '{m_Name.Text}', so it reads as none and keeps no value.{Suggestion.For(m_Name.Text, variables.Names)}",
            owner
        );
    }

    void IReadsShortForm.ReadShortForm(ContentNode node, ContentReader reader)
    {
        string address = node.AsText();
        m_WrittenAt = node.Place;
        int dot = address.LastIndexOf('.');
        m_Name = address[(dot + 1)..];
        ReadOwner(node.Argument(dot < 0 ? UsualOwner : address[..dot]), reader);
    }

    private protected abstract string UsualOwner { get; }

    private protected abstract void ReadOwner(ContentNode node, ContentReader reader);
}
