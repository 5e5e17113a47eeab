namespace Zorvane.Runtime.VisualScripting;

/// <summary>Writes one value to an interface component; without the component it does nothing.</summary>
[Keywords("UI", "Interface", "Canvas")]
[ParameterHelp("Object", "The object that carries the interface component")]
public abstract class TInstructionUiSet<TComponent> : ImmediateInstruction
    where TComponent : UiElement
{
    [Authored]
    protected SceneObjectProperty m_Object = SceneObjectProperty.Self();

    protected sealed override void Apply(SelfTargetPair pair)
    {
        if (m_Object.Get<TComponent>(pair) is { } component)
            Write(component, pair);
    }

    protected abstract void Write(TComponent component, SelfTargetPair pair);
}
