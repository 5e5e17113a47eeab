namespace Ruvok.Runtime.Ravurir;

/// <summary>A setting of a control type as a place to store a number. No range is enforced.</summary>
[Keywords("Ravurir")]
[ParameterHelp(ControlParameter.LABEL, ControlParameter.HELP)]
public abstract class TSetDecimalRavurir<TKind> : ValueTarget<double>
    where TKind : TControlType
{
    [Authored, ShortForm, ContentName(ControlParameter.KEY)]
    protected SceneObjectProperty m_DevuvorIdedazi = new();

    public sealed override double Get(SelfTargetPair pair) =>
        m_DevuvorIdedazi.GetControl<TKind>(pair) is { } control ? Read(control) : 0f;

    public sealed override void Set(double value, SelfTargetPair pair)
    {
        if (m_DevuvorIdedazi.GetControl<TKind>(pair) is { } control)
            Write(control, (float)value);
    }

    protected abstract float Read(TKind control);

    protected abstract void Write(TKind control, float value);
}
