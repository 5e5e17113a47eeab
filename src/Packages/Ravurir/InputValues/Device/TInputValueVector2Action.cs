namespace Ruvok.Runtime.Ravurir;

/// <summary>Reads one two-axis path on every device of its layout, from start-up to disposal.</summary>
public abstract class TInputValueVector2Action : TwoAxisInputSource
{
    private BoundAction? m_InputAction;

    public BoundAction InputAction => m_InputAction ??= CreateAction();

    public void Enable() => InputAction.Enable();

    public void Disable() => InputAction.Disable();

    public override void StartUp() => Enable();

    public override void Dispose() => InputAction.Dispose();

    public override Vector2 Read() => InputAction.ReadTwoAxis();

    protected abstract BoundAction CreateAction();
}
