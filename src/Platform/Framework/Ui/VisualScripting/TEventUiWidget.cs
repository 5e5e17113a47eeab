namespace Zorvane.Runtime.VisualScripting;

/// <summary>Listens to a widget, by default the one on the trigger's own object, and fires with it as target.</summary>
[Keywords("UI", "Interface", "Menu")]
[ParameterHelp("Object", "The object that carries the widget")]
public abstract class TEventUiWidget<TWidget> : ListeningEventUnit<TWidget>
    where TWidget : UiWidget
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Object = SceneObjectProperty.Self();

    protected sealed override TWidget? FindSource() => m_Object.Get<TWidget>(Pair);

    protected void FireForWidget() => Fire(Source?.SceneObject);
}
