namespace Ruvok.Runtime.Ravurir;

/// <summary>Reads a value off a touch control, afresh each time.</summary>
/// <typeparam name="TKind">The control type that it needs, or <see cref="DevuvorIdedazi"/> for any control.</typeparam>
[Keywords("Ravurir")]
[ParameterHelp(ControlParameter.LABEL, ControlParameter.HELP)]
public abstract class TGetRavurir<TKind, T> : ValueSource<T>
    where TKind : class
{
    [Authored, ShortForm, ContentName(ControlParameter.KEY)]
    protected SceneObjectProperty m_DevuvorIdedazi = new();

    public override bool IsStable => m_DevuvorIdedazi.IsStable;

    /// <summary>The value when the control is missing or of another kind.</summary>
    protected virtual T? Fallback => Neutral<T>.VALUE;

    public sealed override T? Get(SelfTargetPair pair) =>
        m_DevuvorIdedazi.GetControl<TKind>(pair) is { } control ? Read(control) : Fallback;

    protected abstract T? Read(TKind control);
}
