namespace Zorvane.Runtime.VisualScripting;

/// <summary>A named message to the triggers of one object.</summary>
/// <param name="Name">What event units tell commands apart by.</param>
/// <param name="Target">The target of the run that the command starts; as a rule its sender.</param>
public readonly record struct Command(NameId Name, SceneObject? Target)
{
    private static readonly Stack<List<Trigger>> s_SpareLists = new();

    /// <summary>Reaches the triggers on the object itself, not those above or below it, in component order.</summary>
    /// <returns>Whether one of them waits for this name.</returns>
    public bool SendTo(SceneObject receiver)
    {
        bool isHeard = false;
        // A trigger may send commands of its own before this one has reached the next.
        List<Trigger> triggers = s_SpareLists.TryPop(out List<Trigger>? spare) ? spare : [];
        receiver.GetAll(triggers);
        foreach (Trigger trigger in triggers)
        {
            isHeard |= trigger.Event is EventOnCommand on && on.Name == Name;
            trigger.Receive(this);
        }

        triggers.Clear();
        s_SpareLists.Push(triggers);
        return isHeard;
    }

    /// <summary>The names that the triggers on the object wait for.</summary>
    internal static IEnumerable<string> HeardBy(SceneObject receiver)
    {
        List<Trigger> triggers = [];
        receiver.GetAll(triggers);
        return triggers.Select(trigger => trigger.Event).OfType<EventOnCommand>().Select(on => on.Name.Text);
    }
}
