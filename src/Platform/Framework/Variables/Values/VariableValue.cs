namespace Zorvane.Runtime.Variables;

/// <summary>
/// A changeable value of one registered kind. Content writes a bare flag, number, text, <c>[x, y, z]</c> or
/// <c>"@Object"</c>, and any other kind with its type, as in <c>"$Color:#ff8000"</c>.
/// </summary>
[WrittenAs(typeof(VariableValueForm))]
public abstract class VariableValue
{
    public abstract StringId TypeId { get; }

    /// <summary>The class of what is held.</summary>
    public abstract Type HeldType { get; }

    /// <summary>Whether the value means the same in another run of the game.</summary>
    public virtual bool CanSave => false;

    /// <summary>Writing converts; what cannot be converted clears the value.</summary>
    public abstract object? Boxed { get; set; }

    /// <summary>The value without loss, as a text. Only kinds that can be saved have one.</summary>
    public virtual string Export() => "";

    /// <summary>Takes back what <see cref="Export"/> gave.</summary>
    /// <returns>False, with the value left as it was, for a text that is not of this kind.</returns>
    public virtual bool TryImport(string text) => false;

    /// <summary>A second value of the same kind. Objects and assets are shared, never duplicated.</summary>
    public VariableValue Copy() => (VariableValue)MemberwiseClone();

    /// <summary>Reads as the given kind, by the rules of <see cref="ValueConversion"/>. Its own kind is never boxed.</summary>
    public TOther? Get<TOther>() => this is VariableValue<TOther> same ? same.Value : ValueConversion.To<TOther>(Boxed);

    /// <returns>Whether the value is now another than before.</returns>
    public abstract bool Set<TOther>(TOther? value);

    public override string ToString() => EditorTexts.Of(Boxed);

    internal abstract VariableValue Read(ContentNode node, ContentReader reader);
}
