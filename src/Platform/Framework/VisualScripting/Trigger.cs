namespace Zorvane.Runtime.VisualScripting;

/// <summary>Runs its instructions when its event unit says so. Without an event it runs only when asked to.</summary>
[UpdatePriority(UpdateOrder.TRIGGERS), Repeatable]
[ComponentMenu("Zorvane/Visual Scripting/Trigger")]
public sealed class Trigger : Component, IContactListener, IPointerListener
{
    private readonly SelfTargetPair m_RunPair = new();

    [Authored]
    private EventUnit? m_Event;

    [Authored]
    private InlineInstructionList m_Instructions = new();

    private Visibility? m_Visibility;

    /// <summary>Set it before the component is created, or the unit misses the first hooks.</summary>
    public EventUnit? Event
    {
        get
        {
            m_Event?.AttachTo(this);
            return m_Event;
        }
        set => m_Event = value;
    }

    public bool IsRunning => m_Instructions.IsRunning;

    public Operation Run() => Run(SceneObject, SceneObject);

    public Operation Run(SceneObject? target) => Run(SceneObject, target);

    /// <summary>The pair is copied, so its owner may reuse it while the list waits.</summary>
    public Operation Run(SelfTargetPair pair) => Run(pair.Self, pair.Target);

    /// <summary>Ignored while the list still runs. The operation never fails: a failure is logged with the trigger.</summary>
    public Operation Run(SceneObject? self, SceneObject? target)
    {
        if (IsRunning)
            return m_Instructions.IsCancelled && IsActiveAndEnabled
                ? RunOnceStopped(self, target)
                : Operation.Completed;

        (m_RunPair.Self, m_RunPair.Target) = (self, target);
        Operation run = m_Instructions.Run(m_RunPair);
        return run.IsCompletedSuccessfully ? run : LogFailureOf(run);
    }

    /// <inheritdoc cref="InlineInstructionList.Stop"/>
    public void Stop() => m_Instructions.Stop();

    public void Receive(Command command) => Event?.OnCommand(command);

    public void Receive(Signal signal) => Event?.OnSignal(signal);

    void IContactListener.OnContactBegin(Contact contact) => m_Event?.OnContactBegin(contact);

    void IContactListener.OnContactEnd(Contact contact) => m_Event?.OnContactEnd(contact);

    void IPointerListener.OnPointer(PointerNotice notice) => m_Event?.OnPointer(notice);

    protected override void OnCreate() => Event?.OnCreate();

    protected override void OnEnable() => Event?.OnEnable();

    protected override void OnStart() => m_Event?.OnStart();

    protected override void OnFixedUpdate() => m_Event?.OnFixedUpdate();

    protected override void OnUpdate() => m_Event?.OnUpdate();

    protected override void OnLateUpdate()
    {
        m_Event?.OnLateUpdate();
        if (m_Event is { WatchesVisibility: true } && (m_Visibility ??= new Visibility(SceneObject)).Update())
            m_Event.OnVisibility(m_Visibility.IsVisible);
    }

    protected override void OnDisable()
    {
        Stop();
        m_Event?.OnDisable();
    }

    protected override void OnDestroy()
    {
        m_Event?.OnDestroy();
        Stop();
    }

    protected override void OnFocus(bool hasFocus) => m_Event?.OnFocus(hasFocus);

    protected override void OnPause(bool isPaused) => m_Event?.OnPause(isPaused);

    protected override void OnQuit() => m_Event?.OnQuit();

    protected override void OnDrawDebug() => m_Event?.OnDrawDebug();

    /// <summary>
    /// A stopped list only notices at its next poll. Without this, an object that is switched off and on again within
    /// a frame would lose the run that enabling it asks for.
    /// </summary>
    private async Operation RunOnceStopped(SceneObject? self, SceneObject? target)
    {
        await TaskQueue.NextFrame();
        if (IsActiveAndEnabled && !IsRunning)
            await Run(self, target);
    }

    private async Operation LogFailureOf(Operation run)
    {
        try
        {
            await run;
        }
        catch (Exception failure)
        {
            // A refusal of the device has been told already, once and in its own words.
            if (!StorageTrouble.HasReported(failure))
                Log.Error("The instructions failed: ", failure, this);
        }
    }
}
