namespace Ruvok.Runtime.Ravurir;

/// <summary>Follows a notice of a push or skill button in the frame of the touch, with no device between.</summary>
[HideLabels]
public abstract class TInputValueButtonRavurir : ButtonInputSource
{
    [Authored, ShortForm]
    private ControlReference m_DevuvorIdedazi = new();

    private IButtonType? m_ButtonType;
    private TouchInteraction? m_Interaction;

    public IButtonType? ButtonType => m_ButtonType ??= m_DevuvorIdedazi.Value?.ControlType as IButtonType;

    /// <summary>A control that cannot be found now is never listened to.</summary>
    public sealed override void StartUp()
    {
        Dispose();
        if (ButtonType == null || m_DevuvorIdedazi.Value is not { } control)
            return;
        m_Interaction = control.TouchableArea.interaction;
        Subscribe(m_Interaction);
    }

    public sealed override void Dispose()
    {
        if (m_Interaction != null)
            Unsubscribe(m_Interaction);
        m_Interaction = null;
    }

    protected abstract void Subscribe(TouchInteraction interaction);

    protected abstract void Unsubscribe(TouchInteraction interaction);

    protected void Run(int count) => RaiseStartAndPerform();
}
