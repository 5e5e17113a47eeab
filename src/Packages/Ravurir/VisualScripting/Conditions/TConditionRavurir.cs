namespace Ruvok.Runtime.Ravurir;

/// <summary>Tests a touch control, and fails when it is missing or of another kind.</summary>
/// <typeparam name="TKind">The control type that it needs, or <see cref="DevuvorIdedazi"/> for any control.</typeparam>
[Keywords("Ravurir")]
[ParameterHelp(ControlParameter.LABEL, ControlParameter.HELP)]
public abstract class TConditionRavurir<TKind> : Condition
    where TKind : class
{
    [Authored, ShortForm, ContentName(ControlParameter.KEY)]
    protected SceneObjectProperty m_DevuvorIdedazi = new();

    protected sealed override bool Test(SelfTargetPair pair) =>
        m_DevuvorIdedazi.GetControl<TKind>(pair) is { } control && Test(control, pair);

    /// <summary>Unless overridden, being of the kind is enough.</summary>
    protected virtual bool Test(TKind control, SelfTargetPair pair) => true;
}
