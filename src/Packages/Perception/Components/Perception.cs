namespace Zorvane.Runtime.Perception;

/// <summary>
/// Makes its object a perceiver: it senses, grows aware of the targets that it tracks, and forgets them again. Every
/// notification is raised inside the call that caused it, and none while the component is disabled.
/// </summary>
[UpdatePriority(UpdateOrder.PERCEIVERS), OnePerObject]
[ComponentMenu("Zorvane/Perception/Perception")]
[Icon(typeof(IconPerception), ThemeColor.Purple)]
public sealed partial class Perception : Component, IAfterLoad
{
    /// <summary>Whether the aware stage can fade. The lower stages always do.</summary>
    [Authored]
    private bool m_CanForget;

    /// <summary>Seconds that the aware stage holds after the last increase.</summary>
    [Authored]
    private NumberProperty m_Duration = new(30);

    /// <summary>Awareness lost each second.</summary>
    [Authored]
    private NumberProperty m_ForgetSpeed = new(0.5);

    /// <summary>Seconds from the last increase until forgetting starts.</summary>
    [Authored]
    private NumberProperty m_ForgetDelay = new(1);

    [Authored]
    private SensorList m_Sensors = new();

    private readonly Cortex m_Cortex;
    private Character? m_Character;

    public Perception()
    {
        m_Cortex = new Cortex(this);
        m_Sensors.Enable(this);
    }

    /// <summary>Follows a change of level, a track and an untrack, but not a change of stage.</summary>
    public event Action? EventAwarenessChange;

    /// <summary>With the evidence's object.</summary>
    public event Action<SceneObject>? EventNoticeEvidence;

    /// <summary>With the object of the perceiver that told this one.</summary>
    public event Action<SceneObject>? EventRelayedEvidence;
    public event Action<SceneObject, float>? EventChangeAwarenessLevel;
    public event Action<SceneObject, AwareStage>? EventChangeAwarenessStage;

    /// <inheritdoc cref="EventRelayedEvidence"/>
    public event Action<SceneObject>? EventRelayedAwareness;
    public event Action<SceneObject>? EventTrack;
    public event Action<SceneObject>? EventUntrack;

    /// <summary>Enabling empties every awareness unannounced; units that remember stages need to know all the same.</summary>
    internal event Action? EventReset;

    /// <summary>The perceiver's object as self and target, with which its sensors' properties are read too.</summary>
    public SelfTargetPair Pair => field ??= new SelfTargetPair(SceneObject);

    /// <summary>The first one on or below the object at creation.</summary>
    public Skeleton? Skeleton { get; private set; }

    public SceneObject? LastNoticedEvidence
    {
        get => field.OrNull();
        private set;
    }

    public float ForgetDelay => m_ForgetDelay.GetSingle(Pair);
    public float ForgetSpeed => m_ForgetSpeed.GetSingle(Pair);
    public float AwareDuration => m_CanForget ? m_Duration.GetSingle(Pair) : float.MaxValue;

    /// <summary>Seconds on the clock of the object's character, or of the game when it has none.</summary>
    public float Time => Clock.Now();

    /// <inheritdoc cref="Time"/>
    public float DeltaTime => Clock.DeltaTime();

    /// <summary>By the target's instance id, in the order of tracking.</summary>
    public IReadOnlyDictionary<int, Tracker> TrackerList => m_Cortex.Trackers;

    /// <summary>Includes the tags of evidence that was seen restored.</summary>
    public IEnumerable<string> EvidenceTags => m_Cortex.Evidences.Keys;

    /// <inheritdoc cref="Cortex.Snapshot"/>
    internal Tracker[] Trackers => m_Cortex.Snapshot;

    private TimeMode Clock =>
        (m_Character = m_Character.OrNull() ?? SceneObject.Get<Character>())?.TimeMode ?? TimeMode.Game;

    public void Track(SceneObject? target) => m_Cortex.Track(this, target);

    public void Untrack(SceneObject? target) => m_Cortex.Untrack(target);

    public bool IsTracking(SceneObject? target) => m_Cortex.IsTracking(target);

    public Tracker? GetTracker(SceneObject? target) => m_Cortex.GetAwareness(target);

    /// <returns>Whether the target is tracked.</returns>
    public bool SetAwareness(SceneObject? target, float awareness)
    {
        Tracker? tracker = GetTracker(target);
        tracker?.Awareness = awareness;
        return tracker != null;
    }

    /// <summary>Never lifts the awareness above the maximum, and never lowers one that is there already.</summary>
    /// <returns>Whether the target is tracked and was below the maximum.</returns>
    public bool AddAwareness(SceneObject? target, float value, float maxAwareness) =>
        GetTracker(target) is { } tracker
        && maxAwareness > tracker.Awareness
        && SetAwareness(target, MathF.Min(tracker.Awareness + value, maxAwareness));

    /// <inheritdoc cref="SetAwareness"/>
    public bool SubtractAwareness(SceneObject? target, float value) =>
        GetTracker(target) is { } tracker && SetAwareness(target, tracker.Awareness - value);

    /// <inheritdoc cref="SensorList.Get"/>
    public T? GetSensor<T>()
        where T : TSensor => m_Sensors.Get<T>();

    // Content replaces the sensors, and they must answer queries even if the perceiver is never enabled.
    void IAfterLoad.OnAfterLoad() => m_Sensors.Enable(this);

    protected override void OnCreate() => Skeleton = SceneObject.GetInChildren<Skeleton>();

    protected override void OnEnable()
    {
        SpatialHashPerception.Insert(this);
        m_Cortex.Enable(this);
        m_Sensors.Enable(this);
        m_Cortex.EventNoticeEvidence += OnNoticeEvidence;
        m_Cortex.EventAwarenessChangeLevel += OnChangeLevel;
        m_Cortex.EventAwarenessChangeStage += OnChangeStage;
        m_Cortex.EventAwarenessTrack += OnTrack;
        m_Cortex.EventAwarenessUntrack += OnUntrack;
        EventReset?.Invoke();
    }

    protected override void OnFixedUpdate() => m_Sensors.FixedUpdate();

    protected override void OnUpdate()
    {
        m_Sensors.Update();
        m_Cortex.Update();
    }

    protected override void OnDrawDebug()
    {
        m_Sensors.DrawGizmos(this);
        m_Cortex.DrawGizmos(this);
    }

    protected override void OnDisable()
    {
        m_Cortex.EventNoticeEvidence -= OnNoticeEvidence;
        m_Cortex.EventAwarenessChangeLevel -= OnChangeLevel;
        m_Cortex.EventAwarenessChangeStage -= OnChangeStage;
        m_Cortex.EventAwarenessTrack -= OnTrack;
        m_Cortex.EventAwarenessUntrack -= OnUntrack;
        m_Sensors.Disable(this);
        m_Cortex.Disable(this);
        SpatialHashPerception.Remove(this);
    }

    private void OnNoticeEvidence(SceneObject evidence)
    {
        LastNoticedEvidence = evidence;
        EventNoticeEvidence?.Invoke(evidence);
    }

    private void OnChangeLevel(SceneObject target, float level)
    {
        EventChangeAwarenessLevel?.Invoke(target, level);
        EventAwarenessChange?.Invoke();
    }

    private void OnChangeStage(SceneObject target, AwareStage stage) =>
        EventChangeAwarenessStage?.Invoke(target, stage);

    private void OnTrack(SceneObject target)
    {
        EventTrack?.Invoke(target);
        EventAwarenessChange?.Invoke();
    }

    private void OnUntrack(SceneObject target)
    {
        EventUntrack?.Invoke(target);
        EventAwarenessChange?.Invoke();
    }
}
