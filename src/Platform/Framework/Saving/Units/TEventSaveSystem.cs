namespace Zorvane.Runtime.VisualScripting;

/// <summary>Fires when the save system has finished one kind of operation.</summary>
public abstract class TEventSaveSystem(SaveOperation awaited) : EventUnit
{
    protected internal override void OnEnable() => SaveSystem.EventDone += OnDone;

    protected internal override void OnDisable() => SaveSystem.EventDone -= OnDone;

    private void OnDone(SaveOperation operation)
    {
        if (operation == awaited)
            Fire();
    }
}
