/*
 * Queues toasts and draws them as copies of a template. While enabled, the panel is registered
 * with ToastsManager, which calls Push. Each update trims the queue, matches the number of views
 * to it, refreshes them and removes what has expired. Queue and views must keep the same order,
 * since view and toast are paired by index alone.
 */
namespace Zorvane.Runtime.Toasts;

/// <summary>Shows the toasts pushed under its id, oldest first, each for the same length of time.</summary>
[ComponentMenu("Zorvane/UI/Toasts Panel UI")]
public sealed class ToastsPanelUI : Component
{
    [Authored]
    private TimeMode m_TimeMode = TimeMode.Game;

    /// <summary>
    /// Read both to register and to unregister, so it must not change while the panel is enabled,
    /// or the old entry would not be found.
    /// </summary>
    [Authored]
    private StringId m_PanelId = StringId.Empty;

    /// <summary>Holds one view for each queued toast, and nothing else.</summary>
    [Authored]
    private UiRect? m_Content;

    [Authored]
    private SceneObject? m_ToastPrefab;

    /// <summary>In seconds.</summary>
    [Authored]
    private float m_Duration = 5f;

    [Authored]
    private Optional<int> m_MaxToasts = new(true, 5);

    private readonly Queue<Toast> m_Toasts = [];
    private readonly List<SceneObject> m_DestroyList = [];

    public StringId PanelId => m_PanelId;

    private float Now =>
        m_TimeMode is TimeMode.Game or TimeMode.Real
            ? m_TimeMode.Now()
            : throw new ArgumentOutOfRangeException(nameof(m_TimeMode));

    /// <summary>
    /// The start time comes from this panel's own clock, the one that ages are later measured on.
    /// </summary>
    public void Push(string text, Sprite? sprite, Color color) => m_Toasts.Enqueue(new Toast(text, sprite, color, Now));

    protected override void OnEnable()
    {
        if (!EngineLoop.IsExiting)
            ToastsManager.Instance?.RegisterPanel(this);
    }

    protected override void OnDisable()
    {
        if (!EngineLoop.IsExiting)
            ToastsManager.Existing?.UnregisterPanel(this);
    }

    protected override void OnUpdate()
    {
        if (!m_Content.Exists() || !m_ToastPrefab.Exists())
            return;

        // Drops the oldest first: with a limit of 5 and 7 queued, 2 go. A negative limit counts as
        // 0 and empties the queue.
        while (m_MaxToasts.IsOn && m_Toasts.Count > Math.Max(m_MaxToasts.Value, 0))
            m_Toasts.Dequeue();
        UiList.Rebuild(m_Content, m_ToastPrefab, m_Toasts.Count);
        RefreshViews(m_Content.Transform.Children);

        // All toasts last equally long, so those that expired are the oldest.
        foreach (SceneObject view in m_DestroyList)
        {
            // RefreshViews only collects expired views, because a queue must not change while it
            // is enumerated. One toast leaves the front for each.
            m_Toasts.Dequeue();
            view.Destroy();
        }
    }

    private void RefreshViews(IReadOnlyList<Transform> views)
    {
        // Views left from the last frame would each cost a live toast its place in the queue.
        m_DestroyList.Clear();
        float now = Now;
        int index = 0;
        foreach (Toast toast in m_Toasts)
        {
            if (index >= views.Count)
                break;

            SceneObject view = views[index++].SceneObject;
            float age = now - toast.startTime;
            // With a duration of 5 and an age of 2 the progress is 0.4. A duration of zero or less
            // gives 0 and avoids the division.
            view.Get<ToastUI>()?.Refresh(toast, m_Duration > float.Epsilon ? age / m_Duration : 0f);
            if (age > m_Duration)
                m_DestroyList.Add(view);
        }
    }

    /// <param name="startTime">Seconds on the panel's clock when it was pushed.</param>
    public readonly record struct Toast(string text, Sprite? sprite, Color color, float startTime);
}
