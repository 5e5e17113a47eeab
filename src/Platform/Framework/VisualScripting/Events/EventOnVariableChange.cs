namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnChange")]
[Category("Variables/On Variable Change")]
[Description("Runs when a named variable, or anything in a list variable, becomes another value")]
[Icon(typeof(IconNameVariable), ThemeColor.Purple)]
public sealed class EventOnVariableChange : EventUnit
{
    [Authored, ShortForm]
    private VariableField? m_Variable;

    private VariableStore? m_Store;

    protected internal override void OnEnable()
    {
        OnDisable();
        m_Store = m_Variable?.FindStore(Pair);
        m_Store?.EventChange += OnChange;
    }

    /// <summary>The owner of the variable may only have come into being with the rest of the scene.</summary>
    protected internal override void OnStart() => OnEnable();

    protected internal override void OnDisable() => m_Store?.EventChange -= OnChange;

    private void OnChange(NameId name)
    {
        if (name == m_Variable?.Name && Trigger.IsActiveAndEnabled)
            Fire();
    }
}
