namespace Zorvane.Engine;

/// <summary>Behaviour on a scene object. A failure in any callback is logged and the frame goes on.</summary>
public abstract class Component : EngineObject
{
    [Authored]
    private bool m_Enabled = true;

    private bool m_IsCreated;
    private bool m_HasStarted;
    private bool m_IsScheduled;
    private bool m_HasRoutines;

    protected Component() => Kind = ComponentKind.Of(GetType());

    /// <summary>Set when the component is added, so not yet in its constructor.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    /// <summary>Changing it runs the enable or disable callback inside the call.</summary>
    public bool Enabled
    {
        get => m_Enabled;
        set
        {
            m_Enabled = value;
            Refresh();
        }
    }

    /// <summary>True from the start of the enable callback to the start of the disable callback.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal ComponentKind Kind { get; }

    /// <summary>Changes at every disable, which voids the component's places in the schedule.</summary>
    internal int ScheduleTicket { get; private set; }

    internal bool IsDying { get; private set; }

    /// <summary>Removes the component from its object at the end of the frame.</summary>
    public void Destroy() => Scenes.Doom(this);

    /// <summary>Runs the steps up to their first wait at once.</summary>
    public Routine StartRoutine(IEnumerator<RoutineWait> steps)
    {
        m_HasRoutines = true;
        return Routines.Start(this, steps);
    }

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    /// <summary>Once, when the object is first active, even if the component is disabled. All creations of a scene come before any enable.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>After animation has posed the bones.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>Every frame while <see cref="EngineLoop.DrawsDebug"/> is on.</summary>
    protected virtual void OnDrawDebug() { }

    /// <summary>Also before destruction, while the object is still usable.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    /// <summary>After the object was moved to another parent, whether or not it is active.</summary>
    protected virtual void OnParentChanged() { }

    internal void CreateIfDue()
    {
        if (m_IsCreated || IsDying || !SceneObject.IsActive)
            return;
        m_IsCreated = true;
        Receive(Callback.Create);
    }

    /// <summary>Runs whichever of enable and disable the flags now call for.</summary>
    internal void Refresh()
    {
        if (m_HasRoutines && (IsDying || !SceneObject.IsActive))
        {
            m_HasRoutines = false;
            Routines.StopAll(this);
        }

        bool shouldRun = m_IsCreated && m_Enabled && !IsDying && SceneObject.IsActive;
        if (shouldRun == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            ComponentSchedule.Admit(this);
            Receive(Callback.Enable);
        }
        else
        {
            ScheduleTicket++;
            m_IsScheduled = false;
            Receive(Callback.Disable);
        }
    }

    internal bool TryJoinSchedule()
    {
        if (IsActiveAndEnabled && !m_HasStarted)
        {
            m_HasStarted = true;
            Receive(Callback.Start);
        }
        if (!IsActiveAndEnabled || m_IsScheduled)
            return false;
        return m_IsScheduled = true;
    }

    /// <summary>Disables all, then tells all, and only then marks them, so that each can still use the others.</summary>
    internal static void DestroyTogether(List<Component> components)
    {
        foreach (Component component in components)
            component.BeginDying();
        foreach (Component component in components)
        {
            if (component.m_IsCreated)
                component.Receive(Callback.Destroy);
        }
        foreach (Component component in components)
        {
            component.IsDestroyed = true;
            component.Refresh();
        }
    }

    internal void BeginDying()
    {
        IsDying = true;
        Refresh();
    }

    internal void Receive(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.FixedUpdate:
                    OnFixedUpdate();
                    break;
                case Callback.Update:
                    OnUpdate();
                    break;
                case Callback.LateUpdate:
                    OnLateUpdate();
                    break;
                case Callback.DrawDebug:
                    OnDrawDebug();
                    break;
                case Callback.Create:
                    OnCreate();
                    break;
                case Callback.Enable:
                    OnEnable();
                    break;
                case Callback.Start:
                    OnStart();
                    break;
                case Callback.Disable:
                    OnDisable();
                    break;
                case Callback.Destroy:
                    OnDestroy();
                    break;
                case Callback.FocusGained or Callback.FocusLost:
                    OnFocus(callback == Callback.FocusGained);
                    break;
                case Callback.Paused or Callback.Resumed:
                    OnPause(callback == Callback.Paused);
                    break;
                case Callback.Quit:
                    OnQuit();
                    break;
                case Callback.ParentChanged:
                    OnParentChanged();
                    break;
            }
        }
        catch (Exception failure)
        {
            Log.Failure(failure, this);
        }
    }
}
