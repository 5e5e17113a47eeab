namespace Zorvane.Runtime.VisualScripting;

/// <summary>Listens to a widget, by default the one on the trigger's own object, and fires with it as target.</summary>
[Keywords("UI", "Interface", "Menu")]
[ParameterHelp("Object", "The object that carries the widget")]
public abstract class TEventUiWidget<TWidget> : EventUnit
    where TWidget : UiWidget
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Object = SceneObjectProperty.Self();

    private TWidget? m_Widget;

    protected internal sealed override void OnEnable()
    {
        OnDisable();
        m_Widget = m_Object.Get<TWidget>(Pair);
        if (m_Widget != null)
            Subscribe(m_Widget);
    }

    protected internal sealed override void OnDisable()
    {
        if (m_Widget != null)
            Unsubscribe(m_Widget);
        m_Widget = null;
    }

    protected abstract void Subscribe(TWidget widget);

    protected abstract void Unsubscribe(TWidget widget);

    protected void FireForWidget() => Fire(m_Widget?.SceneObject);
}
