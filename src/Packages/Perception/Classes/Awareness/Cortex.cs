/*
 * Keeps one Tracker for each target and a record of evidence tags, and reports changes as events.
 * Track subscribes to a new tracker, whose level and stage changes are then passed on as this
 * object's own until Untrack unsubscribes. Enable, Disable and Update reach the trackers through
 * ForEachTracker. Evidence takes a separate path through InvestigateEvidence and has no tracker.
 */
namespace Zorvane.Runtime.Perception;

/// <summary>All that one perceiver knows. Only that perceiver listens to it.</summary>
public sealed class Cortex(Perception owner)
{
    private static readonly Color GIZMO_COLOR_AWARE_NONE = new(1f, 1f, 1f, 0.25f);
    private static readonly Color GIZMO_COLOR_AWARE_SUSPICIOUS = new(1f, 1f, 0f, 0.5f);
    private static readonly Color GIZMO_COLOR_AWARE_ALERT = new(1f, 0f, 0f, 0.5f);
    private static readonly Color GIZMO_COLOR_AWARE_AWARE = new(0f, 1f, 0f, 1f);

    private readonly OrderedDictionary<int, Tracker> m_Trackers = [];
    /// <summary>
    /// Null means out of date. Whatever adds to or removes from m_Trackers must clear it, or passes
    /// would go on walking the old set.
    /// </summary>
    private Tracker[]? m_Snapshot;

    public event Action<SceneObject>? EventAwarenessTrack;
    public event Action<SceneObject>? EventAwarenessUntrack;
    public event Action<SceneObject, float>? EventAwarenessChangeLevel;
    public event Action<SceneObject, AwareStage>? EventAwarenessChangeStage;
    public event Action<SceneObject>? EventNoticeEvidence;

    public Perception Perception { get; private set; } = owner;

    /// <summary>By the target's instance id.</summary>
    public IReadOnlyDictionary<int, Tracker> Trackers => m_Trackers;

    /// <summary>By tag: true when known as tampered, false when seen restored.</summary>
    public OrderedDictionary<string, bool> Evidences { get; } = [];

    /// <summary>
    /// The trackers for a pass to walk. The array is replaced and never changed, so handlers may track and untrack
    /// meanwhile; skip those that are <see cref="Tracker.IsRemoved"/>.
    /// </summary>
    internal Tracker[] Snapshot => m_Snapshot ??= [.. m_Trackers.Values];

    /// <summary>
    /// Each tracker drops to 0, so those above it raise a level event, and also a stage event if
    /// they were above 0.05.
    /// </summary>
    public void Enable(Perception perception)
    {
        Perception = perception;
        ForEachTracker(static tracker => tracker.Enable());
    }

    public void Disable(Perception perception)
    {
        Perception = perception;
        ForEachTracker(static tracker => tracker.Disable());
    }

    public void Update() => ForEachTracker(static tracker => tracker.Update());

    public void Track(Perception perception, SceneObject? target)
    {
        // Ignoring a target that is already tracked also keeps the Add below from meeting a
        // duplicate key.
        if (!target.Exists() || IsTracking(target))
            return;
        Tracker tracker = new(perception, target);
        tracker.EventChangeAwareness += OnChangeAwareness;
        tracker.EventChangeStage += OnChangeStage;
        m_Trackers.Add(target.InstanceId, tracker);
        m_Snapshot = null;
        // Raised last, so handlers already find the target tracked.
        EventAwarenessTrack?.Invoke(target);
    }

    public void Untrack(SceneObject? target)
    {
        if (!target.Exists() || !m_Trackers.Remove(target.InstanceId, out Tracker? tracker))
            return;
        // Awareness is not lowered first, so listeners get the untrack event but no final level or
        // stage change.
        tracker.EventChangeAwareness -= OnChangeAwareness;
        tracker.EventChangeStage -= OnChangeStage;
        tracker.IsRemoved = true;
        m_Snapshot = null;
        EventAwarenessUntrack?.Invoke(target);
    }

    public bool IsTracking(SceneObject? target) => GetAwareness(target) != null;

    public Tracker? GetAwareness(SceneObject? target) =>
        target.Exists() && m_Trackers.TryGetValue(target.InstanceId, out Tracker? tracker) ? tracker : null;

    /// <summary>
    /// An unknown tag counts as not tampered, just like one seen restored.
    /// </summary>
    public bool KnowsAsTampered(string tag) => Evidences.TryGetValue(tag, out bool isTampered) && isTampered;

    /// <summary>Learns the evidence's present state. Only a change towards tampered is noticed.</summary>
    public void InvestigateEvidence(Evidence? evidence)
    {
        if (!evidence.Exists())
            return;
        string tag = evidence.GetTag(Perception.SceneObject);
        bool isTampered = evidence.IsTampered;
        // An unknown, untampered tag stops here and is not stored. Once tampered it is stored as
        // true and noticed; once restored it becomes false silently, so a later tampering is
        // noticed again.
        if (KnowsAsTampered(tag) == isTampered)
            return;
        Evidences[tag] = isTampered;
        if (isTampered)
            EventNoticeEvidence?.Invoke(evidence.SceneObject);
    }

    public void DrawGizmos(Perception perception)
    {
        foreach (Tracker tracker in Snapshot)
        {
            // A tracker can outlast its target, whose position must then not be read.
            if (tracker.Target.Exists())
                DebugDraw.Line(
                    perception.Transform.Position,
                    tracker.Target.Transform.Position,
                    ColorOf(tracker.Stage)
                );
        }
    }

    private static Color ColorOf(AwareStage stage) =>
        stage switch
        {
            AwareStage.None => GIZMO_COLOR_AWARE_NONE,
            AwareStage.Suspicious => GIZMO_COLOR_AWARE_SUSPICIOUS,
            AwareStage.Alert => GIZMO_COLOR_AWARE_ALERT,
            _ => GIZMO_COLOR_AWARE_AWARE,
        };

    private void ForEachTracker(Action<Tracker> visit)
    {
        foreach (Tracker tracker in Snapshot)
        {
            // An earlier visit may have raised an event whose handler untracked this one. Targets
            // tracked meanwhile wait for a later pass.
            if (!tracker.IsRemoved)
                visit(tracker);
        }
    }

    private void OnChangeAwareness(SceneObject target, float level) => EventAwarenessChangeLevel?.Invoke(target, level);

    private void OnChangeStage(SceneObject target, AwareStage stage) =>
        EventAwarenessChangeStage?.Invoke(target, stage);
}
