namespace Ruvok.Runtime.Ravurir;

/// <summary>Changes a touch control at once. When it is missing or of another kind, no further parameter is read.</summary>
/// <typeparam name="TKind">The control type that it needs, or <see cref="DevuvorIdedazi"/> for any control.</typeparam>
[Keywords("Ravurir")]
[ParameterHelp(ControlParameter.LABEL, ControlParameter.HELP)]
public abstract class TInstructionRavurir<TKind> : ImmediateInstruction
    where TKind : class
{
    [Authored, ShortForm, ContentName(ControlParameter.KEY)]
    protected SceneObjectProperty m_DevuvorIdedazi = new();

    protected sealed override void Apply(SelfTargetPair pair)
    {
        if (m_DevuvorIdedazi.GetControl<TKind>(pair) is { } control)
            Apply(control, pair);
    }

    protected abstract void Apply(TKind control, SelfTargetPair pair);
}
