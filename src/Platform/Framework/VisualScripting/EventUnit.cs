namespace Zorvane.Runtime.VisualScripting;

/// <summary>The part of a trigger that decides when it runs. Every hook does nothing unless overridden.</summary>
public abstract class EventUnit
{
    /// <summary>The owner; set before any hook is called.</summary>
    public Trigger Trigger { get; private set; } = null!;

    /// <summary>Whether the event can only happen to an object that has a collider.</summary>
    public virtual bool RequiresCollider => false;

    /// <summary>Whether the unit wants <see cref="OnVisibility"/>, which costs a test in every frame.</summary>
    public virtual bool WatchesVisibility => false;

    /// <summary>The trigger's scene object.</summary>
    protected SceneObject Self => Trigger.SceneObject;

    /// <summary>The trigger's object as both self and target, for reading the unit's own properties.</summary>
    protected SelfTargetPair Pair => field ??= new SelfTargetPair(Self);

    public override string ToString() => CatalogueEntry.Of(this).Title;

    internal void AttachTo(Trigger trigger) => Trigger = trigger;

    /// <summary>Runs the trigger with its own object as target.</summary>
    protected void Fire() => Trigger.Run().Forget(Trigger);

    protected void Fire(SceneObject? target) => Trigger.Run(target).Forget(Trigger);

    protected void Fire(SceneObject? self, SceneObject? target) => Trigger.Run(self, target).Forget(Trigger);

    // The run never fails, and letting it go gives its operation back to the pool once it ends.
    protected void Fire(SelfTargetPair pair) => Trigger.Run(pair).Forget(Trigger);

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnVisibility(bool isVisible) { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    protected internal virtual void OnPause(bool isPaused) { }

    protected internal virtual void OnQuit() { }

    protected internal virtual void OnDrawDebug() { }

    protected internal virtual void OnContactBegin(Contact contact) { }

    protected internal virtual void OnContactEnd(Contact contact) { }

    protected internal virtual void OnPointer(PointerNotice notice) { }

    protected internal virtual void OnSignal(Signal signal) { }

    protected internal virtual void OnCommand(Command command) { }
}
