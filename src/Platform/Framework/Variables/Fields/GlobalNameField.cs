/*
 * Addresses a named variable in an asset. The base splits the written address and hands the
 * owner's part to ReadOwner; FindStore then gives that asset's variables for reads and writes.
 */
namespace Zorvane.Runtime.Variables;

/// <summary>Written as <c>"$Global:score"</c> for one in "variables/global", else as in <c>"$Global:some/path.score"</c>.</summary>
[ContentName("Global")]
public sealed class GlobalNameField(NameId name, GlobalNameVariables? asset) : TNameField(name)
{
    [Authored]
    private GlobalNameVariables? m_Of = asset;

    public GlobalNameField()
        : this(default, null) { }

    /// <summary>
    /// Used when the address has no dot, as in "score".
    /// </summary>
    private protected override string UsualOwner => "variables/global";

    public override VariableSet? FindStore(SelfTargetPair pair) => m_Of?.Variables;

    /// <summary>
    /// The asset itself is named in warnings.
    /// </summary>
    private protected override EngineObject? OwnerOf(SelfTargetPair pair) => m_Of;

    public override string ToString() => m_Of is null ? EditorTexts.NONE : $"{m_Of.Name}[{Name}]";

    private protected override void ReadOwner(ContentNode node, ContentReader reader) =>
        m_Of = reader.Read<GlobalNameVariables>(node);
}
