namespace Zorvane.Runtime.VisualScripting;

/// <summary>A named message to the triggers of one object.</summary>
/// <param name="Name">What event units tell commands apart by.</param>
/// <param name="Target">The target of the run that the command starts; as a rule its sender.</param>
public readonly record struct Command(NameId Name, SceneObject? Target)
{
    private static readonly Stack<List<Trigger>> s_SpareLists = new();

    /// <summary>Reaches the triggers on the object itself, not those above or below it, in component order.</summary>
    public void SendTo(SceneObject receiver)
    {
        // A trigger may send commands of its own before this one has reached the next.
        List<Trigger> triggers = s_SpareLists.TryPop(out List<Trigger>? spare) ? spare : [];
        receiver.GetAll(triggers);
        foreach (Trigger trigger in triggers)
            trigger.Receive(this);

        triggers.Clear();
        s_SpareLists.Push(triggers);
    }
}
