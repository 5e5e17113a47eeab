/*
 * Merges several button sources into one set of events. StartUp hooks the handlers to each source,
 * which then pass its notices on to this binding's own subscribers until Dispose unhooks them.
 */
namespace Zorvane.Runtime.Common;

/// <summary>Relays the notices of its button sources between start-up and disposal.</summary>
[Unwrapped]
public sealed class ButtonBinding(params ButtonInputSource[] sources) : SourceBinding<ButtonInputSource>(sources)
{
    public ButtonBinding()
        : this([]) { }

    public event Action? EventStart;
    public event Action? EventPerform;
    public event Action? EventCancel;

    /// <summary>Whether a source started in the current input update. Ask after <see cref="SourceBinding{T}.Update"/>.</summary>
    public bool IsPressedThisUpdate
    {
        get
        {
            foreach (ButtonInputSource source in Sources)
            {
                // The property pattern also skips null entries.
                if (source is { IsPressedThisUpdate: true })
                    return true;
            }
            return false;
        }
    }

    public override void StartUp()
    {
        // Hooked before the base starts the sources, so a notice raised during start-up is relayed
        // too.
        Relay(true);
        base.StartUp();
    }

    public override void Dispose()
    {
        // The reverse order of StartUp: notices raised while the base disposes still get through.
        base.Dispose();
        Relay(false);
    }

    private void Relay(bool isOn)
    {
        foreach (ButtonInputSource source in Sources)
        {
            if (source == null)
                continue;

            // Removing first keeps one subscription per source, even if StartUp runs twice or a
            // source is listed twice; otherwise one press would be relayed twice.
            source.EventStart -= OnStart;
            source.EventPerform -= OnPerform;
            source.EventCancel -= OnCancel;
            if (!isOn)
                continue;

            source.EventStart += OnStart;
            source.EventPerform += OnPerform;
            source.EventCancel += OnCancel;
        }
    }

    private void OnStart() => EventStart?.Invoke();

    private void OnPerform() => EventPerform?.Invoke();

    private void OnCancel() => EventCancel?.Invoke();
}
