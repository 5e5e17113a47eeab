/*
 * Listens to the store that holds one variable and fires when the store reports a change under
 * that variable's name. The base class works through the overrides here, which tell it how to find
 * the store, subscribe to it and leave it.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnChange")]
[Category("Variables/On Variable Change")]
[Description("Runs when a named variable, or anything in a list variable, becomes another value")]
[Icon(typeof(IconNameVariable), ThemeColor.Purple)]
public sealed class EventOnVariableChange : ListeningEventUnit<VariableStore>
{
    [Authored, ShortForm]
    private VariableField? m_Variable;

    protected override bool LooksAgainAtStart => true;

    protected override VariableStore? FindSource() => m_Variable?.FindStore(Pair);

    protected override void Subscribe(VariableStore store) => store.EventChange += OnChange;

    protected override void Unsubscribe(VariableStore store) => store.EventChange -= OnChange;

    private void OnChange(NameId name)
    {
        // The store reports changes by name, so those of its other variables are dropped here, as
        // is a notice that reaches a trigger already switched off.
        if (name == m_Variable?.Name && Trigger.IsActiveAndEnabled)
            Fire();
    }
}
