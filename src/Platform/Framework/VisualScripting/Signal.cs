namespace Zorvane.Runtime.VisualScripting;

/// <summary>A named message to whoever listens for that name, anywhere in the game.</summary>
/// <param name="Name">What listeners subscribe to.</param>
/// <param name="Sender">The target of the runs that the signal starts.</param>
public readonly record struct Signal(NameId Name, SceneObject? Sender)
{
    private static readonly Dictionary<NameId, Action<Signal>?> s_Listeners = [];

    /// <summary>Every name that a loaded listener waits for.</summary>
    internal static ListenedNames Listened { get; } = new("signal");

    /// <summary>Whether anything listens for this signal now.</summary>
    public bool IsHeard => s_Listeners.GetValueOrDefault(Name) != null;

    public static void Subscribe(NameId name, Action<Signal> listener) =>
        s_Listeners[name] = s_Listeners.GetValueOrDefault(name) - listener + listener;

    public static void Unsubscribe(NameId name, Action<Signal> listener) =>
        s_Listeners[name] = s_Listeners.GetValueOrDefault(name) - listener;

    /// <summary>Calls the listeners inside the call, in the order in which they subscribed.</summary>
    public void Raise() => s_Listeners.GetValueOrDefault(Name)?.Invoke(this);

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset()
    {
        s_Listeners.Clear();
        Listened.Clear();
    }
}
