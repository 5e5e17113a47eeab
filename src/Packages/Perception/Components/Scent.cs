namespace Zorvane.Runtime.Perception;

/// <summary>One pooled puff of a trail. It stays where it was emitted, and spreads and weakens as it ages.</summary>
[OnePerObject]
public sealed class Scent : Component
{
    public const int SCENT_ID_NONE = 0;
    public const float DISPEL_MIN_DURATION = 0.01f;

    /// <summary>Weak, because a scent outlives its scene and would keep all of it alive.</summary>
    private readonly WeakReference<SceneObject?> m_Source = new(null);

    private string m_ScentTag = "";
    private float m_Duration = DISPEL_MIN_DURATION;
    private float m_Level;
    private Action<Scent>? m_OnCompleteCallback;

    public string ScentTag => m_ScentTag;

    /// <summary>The object that emitted it last; none once that is destroyed.</summary>
    public SceneObject? Source
    {
        get => m_Source.TryGetTarget(out SceneObject? source) ? source.OrNull() : null;
        internal set
        {
            m_Source.SetTarget(value);
            SourceId = value?.InstanceId ?? 0;
        }
    }

    /// <summary>Tells one trail from another, even after their sources are gone.</summary>
    internal int SourceId { get; private set; }

    /// <summary>As given at emission. It does not weigh the score.</summary>
    public float Level => m_Level;

    /// <summary>On the game clock.</summary>
    public float StartTime { get; private set; }

    /// <summary>The scent that the same source emitted after this one.</summary>
    public int NextScentId { get; internal set; }

    /// <summary>0 at emission and 1 at the end of its life.</summary>
    public float Ratio =>
        (FrameClock.Time - StartTime) / (m_Duration / ((SmellManager.Existing?.Dissipation ?? 0f) + 1f));

    /// <summary>Makes an idle scent.</summary>
    public static Scent Create(string scentTag, Transform parent, SceneObject source)
    {
        SceneObject home = new("Scent", parent);
        home.SetActive(false);
        Scent scent = home.Add<Scent>();
        (scent.m_ScentTag, scent.Source) = (scentTag, source);
        return scent;
    }

    public void Run(float duration, float level, Action<Scent> onComplete)
    {
        if (Source is not { } source)
        {
            onComplete(this);
            return;
        }
        m_Duration = float.MaxNumber(duration, DISPEL_MIN_DURATION);
        m_Level = level;
        m_OnCompleteCallback = onComplete;
        StartTime = FrameClock.Time;
        NextScentId = SCENT_ID_NONE;
        Transform.SetPose(source.Transform.Position, source.Transform.Rotation);
        SceneObject.SetActive(true);
    }

    protected override void OnEnable() => SpatialHashScent.Insert(this);

    protected override void OnUpdate()
    {
        if (Ratio > 1f)
            SceneObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        SpatialHashScent.Remove(this);
        m_OnCompleteCallback?.Invoke(this);
    }
}
