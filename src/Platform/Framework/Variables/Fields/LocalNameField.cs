/*
 * Addresses a named variable on an object, which is found anew for each pair. Without a
 * LocalNameVariables component there, reads are neutral and writes are dropped, with no warning.
 */
namespace Zorvane.Runtime.Variables;

/// <summary>Written as <c>"$Local:health"</c> for one on self, else as in <c>"$Local:$Target.health"</c>.</summary>
[ContentName("Local")]
public sealed class LocalNameField(NameId name, SceneObjectProperty owner) : TNameField(name)
{
    [Authored]
    private SceneObjectProperty m_Of = owner;

    public LocalNameField()
        : this(default, SceneObjectProperty.Self()) { }

    public override bool IsStable => m_Of.IsStable;

    private protected override string UsualOwner => "$Self";

    public override VariableSet? FindStore(SelfTargetPair pair) => m_Of.Get<LocalNameVariables>(pair)?.Variables;

    /// <summary>
    /// Gives the object and not its component, so that is what a warning names.
    /// </summary>
    private protected override EngineObject? OwnerOf(SelfTargetPair pair) => m_Of.Get(pair);

    public override string ToString() => $"{m_Of}[{Name}]";

    /// <summary>
    /// For "$Target.health" this receives "$Target"; for plain "health" it receives UsualOwner.
    /// </summary>
    private protected override void ReadOwner(ContentNode node, ContentReader reader) =>
        m_Of = reader.Read<SceneObjectProperty>(node);
}
