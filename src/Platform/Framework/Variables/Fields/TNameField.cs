namespace Zorvane.Runtime.Variables;

/// <summary>A named variable, written as its name with its owner and a dot before it where that is not the usual one.</summary>
public abstract class TNameField(NameId name) : VariableField, IReadsShortForm
{
    [Authored]
    private NameId m_Name = name;

    public sealed override NameId Name => m_Name;

    public abstract override VariableSet? FindStore(SelfTargetPair pair);

    public sealed override T? Get<T>(SelfTargetPair pair)
        where T : default => FindStore(pair) is { } variables ? variables.Get<T>(m_Name) : Neutral<T>.VALUE;

    public sealed override void Set<T>(T? value, SelfTargetPair pair)
        where T : default => FindStore(pair)?.Set(m_Name, value);

    void IReadsShortForm.ReadShortForm(ContentNode node, ContentReader reader)
    {
        string address = node.AsText();
        int dot = address.LastIndexOf('.');
        m_Name = address[(dot + 1)..];
        ReadOwner(node.Argument(dot < 0 ? UsualOwner : address[..dot]), reader);
    }

    private protected abstract string UsualOwner { get; }

    private protected abstract void ReadOwner(ContentNode node, ContentReader reader);
}
